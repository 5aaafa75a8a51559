using System.CommandLine.Parsing;
using System.Globalization;

namespace Offroad.App;

/// <summary>Reads an option's whole number within a range, with a refusal in words rather than the parser's type name.</summary>
internal static class WholeNumberParser
{
    /// <summary>The number of <paramref name="result"/>'s one token, or null with an error when it is not a whole number from <paramref name="lowest"/> to <paramref name="highest"/>.</summary>
    public static int? Parse(ArgumentResult result, int lowest, int highest)
    {
        var name = (result.Parent as OptionResult)?.Option.Name ?? "the option";
        var range = highest == int.MaxValue ? $"a whole number of at least {lowest}" : $"a whole number from {lowest} to {highest}";
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            || value < lowest || value > highest)
        {
            result.AddError($"{name} takes {range}, not '{text}'.");
            return null;
        }

        return value;
    }
}

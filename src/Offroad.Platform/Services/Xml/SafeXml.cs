using System.Xml;

namespace Offroad.Platform.Services.Xml;

/// <summary>
/// Parses XML that came from outside: document type declarations are refused, nothing is resolved (no external entity,
/// file or network access) and the document's length is capped.
/// </summary>
public static class SafeXml
{
    /// <summary>The most characters a document may have.</summary>
    public const long MaxCharacters = 256 * 1024;

    /// <summary>
    /// Parses <paramref name="text"/>. On failure <paramref name="document"/> is an empty document and
    /// <paramref name="error"/> the parser's description.
    /// </summary>
    public static bool TryParse(string text, out XmlDocument document, out string error)
    {
        ArgumentNullException.ThrowIfNull(text);
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = MaxCharacters,
            MaxCharactersFromEntities = MaxCharacters,
        };
        document = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            document.Load(reader);
            error = string.Empty;
            return true;
        }
        catch (XmlException failure)
        {
            document = new XmlDocument { XmlResolver = null };
            error = failure.Message;
            return false;
        }
    }

    /// <summary>The first element named <paramref name="name"/> in <paramref name="document"/>, or null.</summary>
    public static XmlNode? FirstNamed(XmlDocument document, string name) => document.GetElementsByTagName(name).Item(0);
}

using Offroad.Platform.Services.Xml;
using Offroad.Platform.Tests.Services.Http;

namespace Offroad.Platform.Tests.Services.Xml;

public class SafeXmlTests
{
    [Fact]
    public void AWellFormedDocument_IsParsed_AndItsRootFound()
    {
        Assert.True(SafeXml.TryParse("<?xml version=\"1.0\"?><GameData><games/></GameData>", out var document, out var error));

        Assert.Equal(string.Empty, error);
        Assert.Equal("GameData", SafeXml.FirstNamed(document, "GameData")!.Name);
        Assert.Null(SafeXml.FirstNamed(document, "missing"));
    }

    [Theory]
    [InlineData("<GameData><open></GameData>")]
    [InlineData("not xml at all")]
    [InlineData("")]
    [InlineData("<!DOCTYPE r [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;\">]><r>&b;</r>")]
    public void ABadDocument_FailsWithAReason_AndLeavesAnEmptyDocument(string text)
    {
        Assert.False(SafeXml.TryParse(text, out var document, out var error));

        Assert.NotEqual(string.Empty, error);
        Assert.Null(document.DocumentElement);
    }

    [Fact]
    public void AnExternalEntity_IsNeverResolved()
    {
        var secret = Path.GetTempFileName();
        File.WriteAllText(secret, "top-secret-contents");
        using var server = new LoopbackServer();
        try
        {
            foreach (var target in new[] { new Uri(secret).AbsoluteUri, server.Url("/entity") })
            {
                var text = $"<!DOCTYPE GameData [<!ENTITY e SYSTEM \"{target}\">]><GameData>&e;</GameData>";

                Assert.False(SafeXml.TryParse(text, out var document, out var error));

                Assert.Contains("DTD", error, StringComparison.Ordinal);
                Assert.DoesNotContain("top-secret", document.OuterXml + error, StringComparison.Ordinal);
            }
            Assert.Equal(0, server.Connections);
        }
        finally
        {
            File.Delete(secret);
        }
    }

    [Fact]
    public void ADocumentOverTheCharacterLimit_IsRefused()
    {
        var text = "<GameData>" + new string('x', (int)SafeXml.MaxCharacters) + "</GameData>";

        Assert.False(SafeXml.TryParse(text, out _, out var error));
        Assert.NotEqual(string.Empty, error);
    }
}

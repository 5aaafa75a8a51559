using Offroad.Platform.Core;
using Offroad.Platform.Services;

namespace Offroad.Platform.Tests.Services;

public class UrlOpenerTests
{
    private readonly RecordingLauncher _launcher = new();
    private readonly Logger _log = new();
    private readonly MemoryLogSink _sink = new();
    private readonly UrlOpener _opener;

    public UrlOpenerTests()
    {
        _log.AddSink(_sink);
        _opener = new UrlOpener(_launcher, _log);
    }

    [Theory]
    [InlineData("http://example.com")]
    [InlineData("https://example.com/games/offroad?ref=menu&lang=en#top")]
    [InlineData("HTTPS://Example.COM/Path")]
    [InlineData("https://example.com:8443/a%20b")]
    [InlineData("https://[2001:db8::1]/")]
    [InlineData("market://details?id=com.x.y")]
    [InlineData("market://developer?id=Name")]
    public void AllowedUrls_AreHandedOnUnchanged(string url)
    {
        Assert.True(_opener.Open(url));

        Assert.Equal([url], _launcher.Urls);
        Assert.Empty(_sink.Lines);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("http://")]
    [InlineData("https://")]
    [InlineData("http:example.com")]
    [InlineData("http:/example.com")]
    [InlineData("market://")]
    [InlineData("market:details?id=com.x.y")]
    [InlineData("example.com")]
    [InlineData("/games/offroad")]
    [InlineData("//example.com/path")]
    [InlineData("../index.html")]
    [InlineData("file:///etc/passwd")]
    [InlineData("FILE:///C:/Windows/System32/calc.exe")]
    [InlineData("javascript:alert(1)")]
    [InlineData("data:text/html,<script>alert(1)</script>")]
    [InlineData("ftp://example.com/file")]
    [InlineData("intent://scan/#Intent;scheme=zxing;end")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("https://user:secret@example.com")]
    [InlineData("http://x.com; rm -rf /")]
    [InlineData("http://x.com && calc")]
    [InlineData("http://x.com | sh")]
    [InlineData("http://x.com/`reboot`")]
    [InlineData("http://x.com/$(reboot)")]
    [InlineData("http://x.com/\"onload")]
    [InlineData("http://x.com/'quoted'")]
    [InlineData("http://x.com/a|b")]
    [InlineData("http://x.com/<b>")]
    [InlineData("http://x.com/a\\b")]
    [InlineData("http://x.com/\nSet-Cookie")]
    [InlineData("http://x.com/\ttab")]
    [InlineData("http://x.com/\u0000")]
    [InlineData("http://x.com/\u007f")]
    [InlineData("https://ex\u0430mple.com")]
    [InlineData(" http://x.com")]
    public void RefusedUrls_AreLoggedAndSkipped(string? url)
    {
        Assert.False(_opener.Open(url));

        Assert.Empty(_launcher.Urls);
        var line = Assert.Single(_sink.Lines);
        Assert.StartsWith("[Warning] Refused to open url", line);
        Assert.DoesNotContain(line, c => char.IsControl(c));
    }

    [Fact]
    public void LoggingLauncher_OnlyLogs()
    {
        new LoggingUrlLauncher(_log).Launch("https://example.com");

        Assert.Equal(["[Info] open url https://example.com"], _sink.Lines);
    }

    private sealed class RecordingLauncher : IUrlLauncher
    {
        public List<string> Urls { get; } = [];

        public void Launch(string url) => Urls.Add(url);
    }
}

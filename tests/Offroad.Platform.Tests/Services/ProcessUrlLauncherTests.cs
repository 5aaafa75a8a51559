using System.Runtime.InteropServices;
using Offroad.Platform.Services;

namespace Offroad.Platform.Tests.Services;

public class ProcessUrlLauncherTests
{
    private const string Url = "https://example.com/a?b=1&c=2;d=$x";

    public static TheoryData<string, string, string[]> Platforms => new()
    {
        { "LINUX", "xdg-open", [Url] },
        { "FREEBSD", "xdg-open", [Url] },
        { "OSX", "open", [Url] },
        { "WINDOWS", "rundll32", ["url.dll,FileProtocolHandler", Url] },
    };

    [Theory]
    [MemberData(nameof(Platforms))]
    public void Url_TravelsAsOneArgumentWithoutAShell(string platform, string program, string[] arguments)
    {
        var startInfo = ProcessUrlLauncher.CreateStartInfo(Url, OSPlatform.Create(platform));

        Assert.Equal(program, startInfo.FileName);
        Assert.Equal(arguments, startInfo.ArgumentList);
        Assert.False(startInfo.UseShellExecute);
        Assert.Empty(startInfo.Arguments);
    }
}

/*
 * Checks that opening a link returns false without throwing, for a file address and when the
 * opener program does not exist.
 */
using Chorecraft.Desktop.Platform;

namespace Chorecraft.Desktop.Tests.Platform;

public class SystemLinkHandlerTests
{
    [Fact]
    public void The_desktop_opener_refuses_other_schemes_and_survives_a_missing_program()
    {
        var handler = new SystemLinkHandler("/nonexistent/opener");

        Assert.False(handler.Open("file:///etc/passwd"));
        Assert.False(handler.Open("https://chorecraft.example.org/"));
    }
}

/*
 * Checks how the promotion server's address gets from the user to the game. It can come from the
 * settings file, found and parsed by UserSettingsFile, or from the command line, which takes
 * precedence in PromotionServerSetting.Apply. Further tests put the option through the headless
 * and desktop parsers, and the last one runs a whole headless scenario to see the address arrive
 * in the game's own fields.
 */
using Chorecraft.Desktop.Headless;
using Chorecraft.Desktop.Settings;
using Chorecraft.Engine.Hosting;
using Chorecraft.Game.services.crosspromo;

namespace Chorecraft.Desktop.Tests.Settings;

public sealed class PromotionServerSettingTests
{
    [Fact]
    public void The_settings_file_holds_key_value_lines_and_ignores_the_rest()
    {
        // Spaces around key and value and the carriage return are trimmed off. The comment, the
        // line without an equals sign and the one with an empty key are dropped.
        var settings = UserSettingsFile.Parse("# the maker's server\n promo-server = http://promo.test:8080/ \r\nnot a setting\n=no key\n");

        Assert.Equal(new Dictionary<string, string> { ["promo-server"] = "http://promo.test:8080/" }, settings);
    }

    /// <summary>
    /// A relative XDG_CONFIG_HOME is treated like an unset one, and the path falls back to .config
    /// under the home directory.
    /// </summary>
    [Theory]
    [InlineData("/cfg", "/cfg/Chorecraft/settings")]
    [InlineData("relative/cfg", "/home/p/.config/Chorecraft/settings")]
    [InlineData(null, "/home/p/.config/Chorecraft/settings")]
    public void The_settings_file_lives_in_the_users_configuration_directory(string? configHome, string expected)
    {
        var path = UserSettingsFile.DefaultPath(name => name == "XDG_CONFIG_HOME" ? configHome : null, "/home/p");

        Assert.Equal(expected, path);
    }

    [Theory]
    [InlineData("http://cli.test/", "http://file.test/", "http://cli.test/")]
    [InlineData(null, "http://file.test/", "http://file.test/")]
    [InlineData(null, "file:///etc/passwd", "")]
    [InlineData(null, null, "")]
    public void The_command_line_wins_over_the_settings_file_and_only_http_addresses_count(string? commandLine, string? file, string expected)
    {
        var fixture = new FixtureWorld();
        var settings = file is null ? new Dictionary<string, string>() : new Dictionary<string, string> { [PromotionServerSetting.Key] = file };

        PromotionServerSetting.Apply(fixture.World, commandLine, settings);

        Assert.Equal(expected, fixture.World.Shared<PromotionSettings>().ServerAddress);
        // One log line is due only when a file value was given and refused, as with the file:
        // address. With no value at all the address is empty too, but nothing is logged.
        Assert.Equal(file is not null && expected == "" ? 1 : 0, fixture.Log.Count);
    }

    [Theory]
    [InlineData(new[] { "--promo-server", "http://127.0.0.1:9/" }, "http://127.0.0.1:9/")]
    [InlineData(new string[0], null)]
    public void Headless_runs_take_the_promotion_server_from_the_command_line(string[] extra, string? server)
    {
        var script = ScriptFile("frames 1\n");
        try
        {
            // The options carry the script's text, not its path, so they compare equal to a value
            // built from the literal.
            Assert.Equal(new HeadlessOptions("frames 1\n", server), HeadlessArguments.Read(["--headless", "--scenario", script, .. extra], TextWriter.Null));
        }
        finally
        {
            File.Delete(script);
        }
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("--scenario")]
    public void A_promotion_server_that_is_not_an_http_address_is_a_bad_command_line(string value)
    {
        var script = ScriptFile("frames 1\n");
        try
        {
            Assert.Null(HeadlessArguments.Read(["--headless", "--scenario", script, "--promo-server", value], TextWriter.Null));
            Assert.Null(DesktopOptionsOrNull(["--promo-server", value]));
        }
        finally
        {
            File.Delete(script);
        }
    }

    private static string ScriptFile(string text)
    {
        // The GUID keeps tests running at the same time from sharing or deleting each other's
        // script.
        var path = Path.Combine(Path.GetTempPath(), $"promo-{Guid.NewGuid():N}.txt");
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void A_headless_run_points_the_feed_at_the_given_server()
    {
        var script = Path.Combine(Path.GetTempPath(), $"promo-{Guid.NewGuid():N}.txt");
        // The scenario does the checking: its expect lines compare game fields after two frames,
        // and exit code 0 says they held. Both expected links are the given address with a file
        // name appended.
        File.WriteAllText(script, "frames 2\nexpect jsonParsing.ServerUrlForLinks http://127.0.0.1:9/links.txt\nexpect ChartboostManager.serverlink http://127.0.0.1:9/housead.txt\n");
        try
        {
            Assert.Equal(0, HeadlessProgram.Run(["--headless", "--scenario", script, "--promo-server", "http://127.0.0.1:9/"]));
        }
        finally
        {
            File.Delete(script);
        }
    }

    private static Desktop.Window.DesktopOptions? DesktopOptionsOrNull(string[] args) => Desktop.Window.DesktopOptions.Parse(args, TextWriter.Null);
}

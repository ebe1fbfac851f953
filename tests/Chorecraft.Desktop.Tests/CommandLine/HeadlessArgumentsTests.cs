/*
 * Checks HeadlessArguments.Read in the same way for runs without a window: a good line must give
 * the expected HeadlessOptions, a wrong one null and a message. ScriptFixture turns each string
 * into arguments and supplies the scenario file that GOOD names.
 */
using Chorecraft.Desktop.Headless;

namespace Chorecraft.Desktop.Tests.CommandLine;

/// <summary>The headless command line read in-process: the switches in any order, and the refusals around modes.</summary>
public sealed class HeadlessArgumentsTests : IClassFixture<ScriptFixture>
{
    private readonly ScriptFixture _script;

    public HeadlessArgumentsTests(ScriptFixture script) => _script = script;

    [Theory]
    [InlineData("--headless --scenario GOOD", null, null)]
    [InlineData("--scenario=GOOD --headless", null, null)]
    [InlineData("--headless --scenario GOOD --mode untimed", "untimed", null)]
    [InlineData("--mode timed --promo-server http://127.0.0.1:9/ --headless --scenario GOOD", "timed", "http://127.0.0.1:9/")]
    public void A_good_line_names_the_script_its_mode_and_server(string line, string? mode, string? server)
    {
        // The comparison needs HeadlessOptions to compare by value, since the expected one is
        // built here. Its server comes before its mode, the reverse of this method's parameters.
        Assert.Equal(new HeadlessOptions(ScriptFixture.Text, server, mode), HeadlessArguments.Read(_script.Args(line), TextWriter.Null));
    }

    [Theory]
    [InlineData("--headless --scenario GOOD --mode", "--mode needs the name of one of the scenario's modes")]
    [InlineData("--headless --mode --scenario GOOD", "--mode needs the name of one of the scenario's modes")]
    [InlineData("--headless --scenario GOOD --mode timed --mode untimed", "--mode given twice")]
    [InlineData("--headless --promo-server http://a/ --promo-server http://b/ --scenario GOOD", "--promo-server given twice")]
    [InlineData("--headless --scenario=", "unknown argument '--scenario='")]
    public void A_wrong_line_is_refused_with_its_reason_and_the_usage(string line, string reason)
    {
        using var error = new StringWriter();

        Assert.Null(HeadlessArguments.Read(_script.Args(line), error));
        // The whole output is compared, so nothing may come before the reason or after the usage.
        // Line endings are made equal first because a TextWriter ends lines as the platform does.
        Assert.Equal($"{reason}\n{HeadlessProgram.Usage}\n", error.ToString().ReplaceLineEndings("\n"));
    }
}

/*
 * Runs two-line scenarios that click a named object and then check the click count; a click that
 * cannot be made leaves a note with the reason and lets the scenario go on.
 */
namespace Chorecraft.Engine.Tests.Scenarios;

public class ButtonCommandTests
{
    [Theory]
    [InlineData("Go", null, 1)]
    [InlineData("Hidden", "button Hidden is not shown", 0)]
    [InlineData("Locked", "button Locked is not interactable", 0)]
    [InlineData("Ghost", "no object named Ghost", 0)]
    [InlineData("Label", "Label is not a button", 0)]
    public void Click_presses_a_shown_interactable_button_and_otherwise_says_why_not_and_goes_on(string name, string? whyNot, int clicks)
    {
        var run = ScenarioRun.Of($"click {name}\nexpect Greeter.clicks {clicks}");

        // The status must be 0 in every case, refused clicks included.
        Assert.True(run.Status == 0, run.Output);
        var notes = run.Lines.Where(l => l.Contains($"SCN click {name}", StringComparison.Ordinal));
        // A null reason means the click went through, so no note is expected.
        Assert.Equal(whyNot is null ? [] : [$"0 0.000 SCN click {name}: {whyNot}, going on"], notes);
    }
}

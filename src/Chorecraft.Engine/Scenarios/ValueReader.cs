/*
 * Turns the words of an expression into the text that print shows and expect compares. The first
 * word selects a built-in query, and any other first word is read as TYPE.MEMBER through
 * reflection on a live component. A name that leads nowhere raises a ScenarioFailure, which ends
 * the script in ScenarioRunner.
 */
using System.Reflection;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;

namespace Chorecraft.Engine.Scenarios;

/// <summary>Reads the value an expression of <c>print</c> or <c>expect</c> names, formatted by <see cref="ValueFormat"/>.</summary>
internal sealed class ValueReader(World world)
{
    /// <summary>
    /// The named queries index the second word directly, so the expression must already have been
    /// checked for length.
    /// </summary>
    public string Read(IReadOnlyList<string> expression) => expression[0] switch
    {
        "prefs" => world.Preferences.HasKey(expression[1]) ? ValueFormat.Of(world.Preferences.GetInt(expression[1])) : "none",
        "active" => ValueFormat.Of(world.Find(expression[1]) is not null),
        "interactable" => ValueFormat.Of(InteractableOf(expression[1])),
        "text" => TextOf(expression[1]),
        "pos" => ValueFormat.Of(ObjectNamed(world, expression[1]).Transform.Position),
        "timescale" => ValueFormat.Of(world.Clock.TimeScale),
        "scene" => world.Scenes.ActiveScene,
        "sounds" => Sounds(),
        _ => ValueFormat.Of(Member(expression[0])),
    };

    /// <summary>The first active object with the name, else the first inactive one.</summary>
    public static GameObject ObjectNamed(World world, string name) =>
        world.Find(name) ?? world.FindIncludingInactive(name) ?? throw new ScenarioFailure($"no object named {Quoted.Word(name)}");

    /// <summary>The first enabled component whose type has the simple name.</summary>
    public static Component ComponentNamed(World world, string typeName) =>
        world.FindComponentByTypeName(typeName)
        ?? throw new ScenarioFailure($"no enabled component {Quoted.Word(typeName)} on an active object");

    private bool InteractableOf(string name)
    {
        // The reason Find gives is dropped; if there is no button, the message below tells a
        // missing object from one that is not a button.
        var (button, _) = ButtonLookup.Find(world, name);
        return button?.Interactable ?? throw new ScenarioFailure(world.FindIncludingInactive(name) is null
            ? $"no object named {Quoted.Word(name)}"
            : $"{name} is not a button");
    }

    private string TextOf(string name)
    {
        var go = ObjectNamed(world, name);
        // The object's own Text wins over one in its children, where inactive ones count too; a
        // button's label is the last resort.
        if ((go.GetComponent<Text>() ?? go.GetComponentInChildren<Text>(includeInactive: true)) is { } text)
        {
            return text.Value;
        }
        return go.GetComponent<Button>()?.Label ?? throw new ScenarioFailure($"{Quoted.Word(name)} has no text");
    }

    private string Sounds()
    {
        var started = world.Audio.TakeStarted();
        return started.Count == 0
            ? "none"
            : string.Join(", ", started.Select(s => $"{s.Clip}@{ValueFormat.Of(s.Volume)}{(s.Loop ? " loop" : "")}"));
    }

    private object? Member(string path)
    {
        // The path must contain a dot, since slicing at -1 would throw. Only the first dot splits,
        // so later ones stay in the member name.
        var dot = path.IndexOf('.', StringComparison.Ordinal);
        var typeName = path[..dot];
        var memberName = path[(dot + 1)..];
        var component = ComponentNamed(world, typeName);
        var type = component.GetType();
        if (type.GetField(memberName, BindingFlags.Public | BindingFlags.Instance) is { } field)
        {
            return field.GetValue(component);
        }
        // Filtering the list avoids the ambiguity exception that GetProperty can throw when a name
        // occurs twice. Indexers are left out because they cannot be read without arguments.
        var property = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .FirstOrDefault(p => p.Name == memberName && p.GetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0)
            ?? throw new ScenarioFailure($"{Quoted.Word(typeName)} has no public field or property {Quoted.Word(memberName)}");
        try
        {
            return property.GetValue(component);
        }
        catch (TargetInvocationException ex) when (ex.InnerException is { } inner)
        {
            // Reflection wraps what the getter threw, so the inner exception is logged as the
            // fault before the script is stopped.
            world.Log.Fault(typeName, memberName, inner);
            throw new ScenarioFailure($"reading {path} threw {inner.GetType().Name}");
        }
    }
}

using System.Globalization;
using System.Reflection;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// <c>call TYPE.METHOD [ARGS]</c>: a public method of the first enabled component of TYPE, chosen by
/// argument count; among overloads the one whose parameter types fit the words best (int, then float,
/// then string). A method that returns a timed routine is started on its component.
/// </summary>
internal static class MethodCall
{
    /// <summary>Calls the method; returns what it returned (null for void or a started routine).</summary>
    /// <exception cref="ScenarioFailure">No such component or method, or the words do not fit its parameters.</exception>
    public static (bool HasResult, object? Result) Invoke(World world, string path, IReadOnlyList<string> words)
    {
        var dot = path.IndexOf('.', StringComparison.Ordinal);
        var typeName = path[..dot];
        var methodName = path[(dot + 1)..];
        var component = ValueReader.ComponentNamed(world, typeName);
        var candidates = component.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.Name == methodName && !m.IsGenericMethodDefinition && m.GetParameters().Length == words.Count)
            .ToList();
        if (candidates.Count == 0)
        {
            throw new ScenarioFailure($"{Quoted.Word(typeName)} has no public method {Quoted.Word(methodName)} taking {words.Count} argument(s)");
        }
        var (method, args) = candidates
            .Select(m => (Method: m, Args: Convert(m.GetParameters(), words), Fit: Fit(m.GetParameters(), words)))
            .Where(c => c.Args is not null)
            .OrderByDescending(c => c.Fit)
            .ThenBy(c => c.Method.MetadataToken)
            .Select(c => (c.Method, c.Args!))
            .FirstOrDefault();
        if (method is null)
        {
            throw new ScenarioFailure($"cannot pass ({string.Join(", ", words.Select(Quoted.Word))}) to {typeName}.{methodName}: it takes {Signatures(candidates)}");
        }
        object? result;
        try
        {
            result = method.Invoke(component, args);
        }
        catch (TargetInvocationException ex) when (ex.InnerException is { } inner)
        {
            world.Log.Fault(typeName, methodName, inner);
            return (false, null);
        }
        if (result is IEnumerator<Wait> routine)
        {
            component.StartRoutine(routine);
            return (false, null);
        }
        return (method.ReturnType != typeof(void), result);
    }

    private static object?[]? Convert(ParameterInfo[] parameters, IReadOnlyList<string> words)
    {
        var args = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            if (!TryConvert(words[i], parameters[i].ParameterType, out args[i]))
            {
                return null;
            }
        }
        return args;
    }

    private static bool TryConvert(string word, Type type, out object? value)
    {
        var inv = CultureInfo.InvariantCulture;
        value = null;
        if (type == typeof(string))
        {
            value = word;
        }
        else if (type == typeof(int) && ScenarioSyntax.TryInt(word, out var i))
        {
            value = i;
        }
        else if (type == typeof(float) && ScenarioSyntax.TryFloat(word, out var f))
        {
            value = f;
        }
        else if (type == typeof(double) && double.TryParse(word, NumberStyles.Float, inv, out var d))
        {
            value = d;
        }
        else if (type == typeof(long) && long.TryParse(word, NumberStyles.AllowLeadingSign, inv, out var l))
        {
            value = l;
        }
        else if (type == typeof(bool) && bool.TryParse(word, out var b))
        {
            value = b;
        }
        else if (type.IsEnum && word.Length > 0 && char.IsLetter(word[0]) && Enum.TryParse(type, word, ignoreCase: true, out var e))
        {
            value = e;
        }
        return value is not null;
    }

    /// <summary>How well the words fit: a word that reads as a whole number fits int best, then float, then string.</summary>
    private static int Fit(ParameterInfo[] parameters, IReadOnlyList<string> words)
    {
        var fit = 0;
        for (var i = 0; i < parameters.Length; i++)
        {
            var t = parameters[i].ParameterType;
            var isInt = ScenarioSyntax.TryInt(words[i], out _);
            fit += t == typeof(string) ? 0
                : isInt && (t == typeof(int) || t == typeof(long)) ? 2
                : 1;
        }
        return fit;
    }

    private static string Signatures(IEnumerable<MethodInfo> methods) =>
        string.Join(" or ", methods.Select(m => "(" + string.Join(", ", m.GetParameters().Select(p => p.ParameterType.Name)) + ")"));
}

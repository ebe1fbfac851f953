using System.Globalization;
using Chorecraft.Engine.Preferences;

// Saves preferences in a loop: every save raises all keys together by one, so a file that mixes two
// saves shows keys with different values. Before each save it prints "begin V" (V: the value that
// save writes), so that a test knows every save before it has finished. Usage: PATH KEYCOUNT [SAVES];
// without SAVES it saves until it is killed, with SAVES it exits after that many.
var path = args[0];
var keyCount = int.Parse(args[1], CultureInfo.InvariantCulture);
var saves = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : int.MaxValue;
using var store = new FilePreferenceStore(path, line => Console.Error.WriteLine(line));
var next = store.GetInt(KeyName(0)) + 1;
for (var save = 0; save < saves; save++)
{
    for (var k = 0; k < keyCount; k++)
    {
        store.SetInt(KeyName(k), next);
    }
    Console.Out.WriteLine($"begin {next}");
    Console.Out.Flush();
    store.Save();
    next++;
}

static string KeyName(int k) => $"key {k} = \"{k}\"";

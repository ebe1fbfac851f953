using System.Globalization;
using Chorecraft.Engine.Preferences;

// Saves preferences in a loop until it is killed: every save raises all keys together by one, so a
// file that mixes two saves shows keys with different values. Usage: PATH KEYCOUNT
var path = args[0];
var keyCount = int.Parse(args[1], CultureInfo.InvariantCulture);
var store = new FilePreferenceStore(path, line => Console.Error.WriteLine(line));
var next = store.GetInt(KeyName(0)) + 1;
Console.WriteLine("saving");
Console.Out.Flush();
while (true)
{
    for (var k = 0; k < keyCount; k++)
    {
        store.SetInt(KeyName(k), next);
    }
    store.Save();
    next++;
}

static string KeyName(int k) => $"key {k} = \"{k}\"";

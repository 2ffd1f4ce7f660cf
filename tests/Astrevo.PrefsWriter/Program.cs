using System.Globalization;
using Astrevo.Services;

// A small process on a data folder, for tests of what survives kills and other processes.
//   loop FOLDER KEY: saves KEY (a counter) and KEY_Text over and over, printing each completed save, so a test can kill it mid-save.
//   commands FOLDER: reads "set KEY TEXT", "int KEY N", "get KEY", "save" and "quit" from standard input, one answer line each.
var store = FilePreferenceStore.Open(args[1], line => Console.Error.WriteLine(line), () => DateTime.Now);
if (args[0] == "loop")
{
    string key = args[2];
    var filler = new string('x', 4000);
    for (int i = store.GetInt(key) + 1; ; i++)
    {
        store.SetInt(key, i);
        store.SetString(key + "_Text", $"{i}:{filler}");
        store.SaveIfDirty();
        if (!store.IsDirty)
        {
            Console.WriteLine(i);
        }
    }
}
while (Console.ReadLine() is string line)
{
    string[] words = line.Split(' ', 3);
    switch (words[0])
    {
        case "set":
            store.SetString(words[1], words[2]);
            Console.WriteLine("ok");
            break;
        case "int":
            store.SetInt(words[1], int.Parse(words[2], CultureInfo.InvariantCulture));
            Console.WriteLine("ok");
            break;
        case "get":
            Console.WriteLine(store.GetString(words[1]));
            break;
        case "save":
            store.SaveIfDirty();
            Console.WriteLine(store.IsDirty ? "pending" : "saved");
            break;
        case "quit":
            store.Flush();
            return;
    }
}

using Astrevo.Desktop.Services;

// Saves the preference store over and over, printing each completed save, so a test can kill it mid-save.
var store = FilePreferenceStore.Open(args[0], line => Console.Error.WriteLine(line), () => DateTime.Now);
var filler = new string('x', 4000);
for (int i = store.GetInt("Counter") + 1; ; i++)
{
    store.SetInt("Counter", i);
    store.SetString("Text", $"{i}:{filler}");
    store.SaveIfDirty();
    Console.WriteLine(i);
}

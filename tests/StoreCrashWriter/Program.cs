using Engine;

// Child process of the store's crash test: counts up under "counter" for ever, printing each value once the write
// has returned, until the test kills it.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: StoreCrashWriter <data-directory>");
    return 2;
}

using var store = SqliteKeyValueStore.Open(args[0]);
var output = Console.Out;
for (int value = store.GetInt("counter", 0) + 1; ; value++)
{
    store.SetInt("counter", value);
    output.WriteLine(value);
    output.Flush();
}

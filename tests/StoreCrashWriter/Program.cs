using Engine;

// Child process of the store's crash tests.
//   StoreCrashWriter <dir>                 counts up under "counter" for ever, printing each value once the write
//                                          has returned, until the test kills it.
//   StoreCrashWriter <dir> purchase        a coin purchase inside one batch: takes the coins, prints "paid", then
//                                          waits to be killed before marking the item bought.
//   StoreCrashWriter <dir> purchase-loose  the same two writes without a batch.
if (args.Length is < 1 or > 2)
{
    Console.Error.WriteLine("usage: StoreCrashWriter <data-directory> [purchase|purchase-loose]");
    return 2;
}

using var store = SqliteKeyValueStore.Open(args[0]);
var output = Console.Out;
switch (args.Length == 2 ? args[1] : "count")
{
    case "count":
        for (int value = store.GetInt("counter", 0) + 1; ; value++)
        {
            store.SetInt("counter", value);
            output.WriteLine(value);
            output.Flush();
        }
    case "purchase":
        store.Batch(() => Purchase(store, output));
        return 0;
    case "purchase-loose":
        Purchase(store, output);
        return 0;
    default:
        Console.Error.WriteLine($"unknown mode '{args[1]}'");
        return 2;
}

static void Purchase(IKeyValueStore store, TextWriter output)
{
    store.SetFloat("Cash", store.GetFloat("Cash", 0f) - 100f);
    output.WriteLine("paid");
    output.Flush();
    Thread.Sleep(Timeout.Infinite);
    store.SetInt("HatBought", 1);
}

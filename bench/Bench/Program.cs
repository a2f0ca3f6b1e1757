using Bench;

// Runs every section, or only those named on the command line ("store").
string[] sections = args.Length > 0 ? args : ["store"];
foreach (string section in sections)
{
    switch (section)
    {
        case "store": StoreBench.Run(); break;
        default:
            Console.Error.WriteLine($"unknown bench section '{section}' (known: store)");
            return 2;
    }
}
return 0;

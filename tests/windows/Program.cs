using Forecourt.Engine.Storage;

// Each check is one run that prints one line, and exits with 0 when it held. test.sh strings runs together, so that what one run
// left on the disk is what the next one reads.
return args switch
{
    ["seal", string folder, string text] => Seal(folder, text),
    ["open", string folder, string sealedText, string expected] => Open(folder, sealedText, expected),
    ["hold", string file, string seconds] => Hold(file, double.Parse(seconds, System.Globalization.CultureInfo.InvariantCulture)),
    _ => Usage(),
};

static int Seal(string folder, string text)
{
    DataFolder.Use(folder);
    Console.WriteLine(SecretBox.Seal(text));
    return 0;
}

static int Open(string folder, string sealedText, string expected)
{
    DataFolder.Use(folder);
    string? opened = SecretBox.Open(sealedText);
    Console.WriteLine(opened is null ? "The sealed text did not open." : $"Opened: {opened}");
    return opened == expected ? 0 : 1;
}

// As a virus scanner or a backup tool does: nobody else may read, write, rename or delete the file meanwhile.
static int Hold(string file, double seconds)
{
    using var held = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None);
    Console.WriteLine($"Holding {file}.");
    Thread.Sleep(TimeSpan.FromSeconds(seconds));
    return 0;
}

static int Usage()
{
    Console.Error.WriteLine("Usage: seal DIR TEXT | open DIR SEALED EXPECTED | hold FILE SECONDS");
    return 2;
}

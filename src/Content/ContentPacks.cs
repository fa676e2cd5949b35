namespace Forecourt.Content;

/// <summary>Finds the content, so that no central list has to be kept.</summary>
public static class ContentPacks
{
    /// <summary>The tables, texts and drawings that are installed beside the program.</summary>
    public static string AssetsFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public static void RegisterAll()
    {
        foreach (IContentPack pack in Implementations.Of<IContentPack>())
        {
            pack.Register();
        }
    }
}

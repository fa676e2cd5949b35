/*
 * Checks which sets of file names a manifest may list, and which reason is given when a file
 * cannot be stored. The name sets come from a shared list of refused and accepted cases, which are
 * turned into theory rows so that each set is a test case of its own. The disk errors are made up
 * from Linux error numbers.
 */
using Forecourt.Engine.Assets.Remote;
using Forecourt.Engine.Storage;

namespace Forecourt.Tests.Engine.Assets.Remote;

public sealed class ManifestNameTests
{
    public static TheoryData<string, string[]> Refused => Cases(HostileManifests.Refused());

    public static TheoryData<string, string[]> Taken => Cases(HostileManifests.Taken());

    [Theory]
    [MemberData(nameof(Refused))]
    public void ANameThatCannotStandInTheCacheBesideTheOthersRefusesTheManifest(string kind, string[] names)
    {
        Exception? refusal = Record.Exception(() => ManifestNames.Check(names));
        // The type and the start of the message are both checked, so that an unrelated exception
        // thrown on a bad name does not pass as a refusal.
        Assert.True(refusal is InvalidDataException && refusal.Message.StartsWith("The manifest lists", StringComparison.Ordinal), $"{kind}: {refusal}");

        // The refusal is logged and reported, so it shows the name without what a terminal or a chat would act on.
        Assert.DoesNotMatch("[\0-\x1F\x7F-\uFFFF]", refusal.Message);
    }

    [Theory]
    [MemberData(nameof(Taken))]
    public void PlainNamesThatStandApartAreTaken(string kind, string[] names)
    {
        Exception? refusal = Record.Exception(() => ManifestNames.Check(names));
        Assert.True(refusal is null, $"{kind}: {refusal?.Message}");
    }

    /// <summary>The player is told to free space only when the disk says it is full.</summary>
    [LinuxTheory]
    [InlineData(28, WriteTrouble.DiskFull)]
    [InlineData(122, WriteTrouble.DiskFull)]
    [InlineData(13, WriteTrouble.NoPermission)]
    [InlineData(30, WriteTrouble.ReadOnly)]
    [InlineData(20, WriteTrouble.InTheWay)]
    public void AFailureToStoreNamesTheReasonTheDiskGives(int errno, WriteTrouble trouble)
    {
        // The second argument becomes the exception's HResult, where .NET on Linux puts the raw
        // errno. The numbers differ between systems, hence the Linux theory; there 28 is a full
        // disk and 122 a used-up quota, which share one reason.
        var failure = new ContentStoreException("sprites/a.svg", new IOException("The disk said no.", errno));
        Assert.Equal(trouble, failure.Trouble);
        Assert.Contains($"({trouble})", failure.Message);
    }

    /// <summary>
    /// The order of the two columns must match the parameters of the theories that use the rows.
    /// </summary>
    private static TheoryData<string, string[]> Cases(IEnumerable<(string Kind, string[] Names)> cases)
    {
        var data = new TheoryData<string, string[]>();
        foreach ((string kind, string[] names) in cases)
        {
            data.Add(kind, names);
        }

        return data;
    }
}

namespace Forecourt.Engine.Platforms;

/// <summary>Linux's errno values where they differ from macOS's.</summary>
internal sealed class LinuxErrorNumbers : UnixErrorNumbers
{
    private const int Unclean = 117; // EUCLEAN, a file system that needs repair

    public override int WouldBlock => 11;

    public override int TooManyLinks => 40;

    public override int NoLocks => 37;

    public override int NotEmpty => 39;

    public override int QuotaExceeded => 122;

    public override int BadMessage => 74;

    public override int NoSystemCall => 38;

    public override int NotSupported => 95;

    protected override bool IsDamagedFileSystem(int error) => error == Unclean;
}

/*
 * Supplies the errno values by which the shared Unix code sorts failures on macOS; it names no
 * extra damaged-file-system number, so the base's false stands.
 */
namespace Forecourt.Engine.Platforms;

/// <summary>macOS's errno values where they differ from Linux's.</summary>
internal sealed class MacOSErrorNumbers : UnixErrorNumbers
{
    public override int WouldBlock => 35;

    public override int TooManyLinks => 62;

    public override int NoLocks => 77;

    public override int NotEmpty => 66;

    public override int QuotaExceeded => 69;

    public override int BadMessage => 94;

    public override int NoSystemCall => 78;

    public override int NotSupported => 45;
}

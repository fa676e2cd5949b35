/*
 * Collects the game's sound clips by reflection from the public static properties of Sfx and
 * Music, so a clip added there needs no change here.
 */
using Forecourt.Content.Sounds;
using Forecourt.Engine.Audio;

namespace Forecourt.Tools.Sounds;

internal static class SoundCatalogue
{
    public static AudioClip[] Effects => ClipsOf(typeof(Sfx));

    public static AudioClip[] Tunes => ClipsOf(typeof(Music));

    public static AudioClip[] All => [.. Tunes, .. Effects];

    private static AudioClip[] ClipsOf(Type catalogue) =>
        [.. catalogue.GetProperties().Select(property => property.GetValue(null)).OfType<AudioClip>()];
}

/*
 * Defines the command "sounds", which writes each clip into a folder as a WAV file and prints its
 * length and levels. WriteAll waits for a clip's synthesis, measures the frames and passes them as
 * raw bytes to WriteWave, which puts the header before them.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Forecourt.Engine.Audio;
using Forecourt.Engine.Audio.Synthesis;

namespace Forecourt.Tools.Sounds;

/// <summary>Lets a sound be heard, or its spectrogram be looked at, without playing the game up to it.</summary>
internal sealed class SoundsTool : ITool
{
    private const short FloatFormat = 3;
    /// <summary>
    /// The samples are Vector2 frames of two floats, 8 bytes, so the header fits them only with two
    /// channels.
    /// </summary>
    private const short BytesPerFrame = Mixer.Channels * sizeof(float);

    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the files go." };
        var command = new Command("sounds", "Write every effect and tune as a WAV file, and list their levels.") { folder };
        command.SetAction(given => WriteAll(given.GetRequiredValue(folder)));
        return command;
    }

    private static void WriteAll(DirectoryInfo folder)
    {
        folder.Create();
        foreach (AudioClip clip in SoundCatalogue.All)
        {
            var watch = Stopwatch.StartNew();
            // Synthesis runs on a worker and needs no frame; the tool runs no game.
            Vector2[] frames = clip.Prepare().Result;
            Console.WriteLine(
                $"{clip.Name,-16}{clip.Duration,6:0.00} s  peak {Meter.Peak(frames):0.00}  loudness {Meter.Loudness(frames):0.000}"
                + $"  made in {watch.ElapsedMilliseconds} ms");
            WriteWave(Path.Combine(folder.FullName, $"{clip.Name}.wav"), MemoryMarshal.AsBytes(frames.AsSpan()));
        }
    }

    private static void WriteWave(string path, ReadOnlySpan<byte> samples)
    {
        // The 36 bytes are those after the RIFF size field and before the samples: 4 for "WAVE", 8
        // + 16 for the format chunk and 8 for the data chunk's head.
        const int FormatBytes = 16, HeaderBytes = 36;
        using var file = new BinaryWriter(File.Create(path));
        // Byte literals go out as they are, while a string would get a length prefix.
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(FloatFormat);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)(8 * sizeof(float)));
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}

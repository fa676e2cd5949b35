using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Forecourt.Game.Platform.Sdk;

public static class ShortcutExtensions
{
    /// <summary>The SHA-1 of the text's UTF-8 bytes, in upper-case hexadecimal.</summary>
    public static string Sha1(this string str) => Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(str)));

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static bool IsNull([NotNullWhen(false)] this object? obj) => obj is null;

    public static bool IsNotNull([NotNullWhen(true)] this object? obj) => obj is not null;

    /// <summary>Calls <paramref name="task"/> after so many seconds of game time, unless the behaviour is switched off first.</summary>
    public static void Schedule(this Component behaviour, float delay, Action task) => behaviour.StartRoutine(DoTask(task, delay));

    public static IEnumerable<Pause> DoTask(Action task, float delay)
    {
        yield return Pause.For(delay);
        task();
    }
}

/*
 * Seals and unseals bytes through two calls of crypt32.dll. Both share one signature, so both
 * directions go through Run, which pins the input, makes the call and copies the result out. Run
 * reports a refused call as null, which Protect turns into an exception and Unprotect passes on.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Security.Cryptography;

namespace Forecourt.Engine.Platforms;

/// <summary>The Windows data protection service, which ties bytes to the user's account.</summary>
[SupportedOSPlatform("windows")]
internal static unsafe class WindowsKeyProtection
{
    private const uint NoDialogs = 1;

    private delegate bool Transform(in Blob input, nint description, nint entropy, nint reserved, nint prompt, uint flags, out Blob output);

    public static byte[] Protect(byte[] plain) =>
        Run(CryptProtectData, plain) ?? throw new CryptographicException("Windows would not protect the key.");

    /// <summary>Null when the bytes are damaged, or another account's.</summary>
    public static byte[]? Unprotect(byte[] stored) => Run(CryptUnprotectData, stored);

    private static byte[]? Run(Transform transform, byte[] bytes)
    {
        fixed (byte* start = bytes)
        {
            if (!transform(new Blob(bytes.Length, (nint)start), 0, 0, 0, 0, NoDialogs, out Blob output))
            {
                return null;
            }

            byte[] result = new ReadOnlySpan<byte>((void*)output.Start, output.Length).ToArray();
            // The system allocated the output and leaves freeing it to the caller, so this follows
            // the copy; on Windows, FreeHGlobal is LocalFree.
            Marshal.FreeHGlobal(output.Start);
            return result;
        }
    }

    [DllImport("crypt32.dll")]
    private static extern bool CryptProtectData(
        in Blob input, nint name, nint entropy, nint reserved, nint prompt, uint flags, out Blob output);

    [DllImport("crypt32.dll")]
    private static extern bool CryptUnprotectData(
        in Blob input, nint name, nint entropy, nint reserved, nint prompt, uint flags, out Blob output);

    /// <summary>
    /// The system reads this as it lies in memory: the length must stay before the pointer.
    /// </summary>
    private readonly record struct Blob(int Length, nint Start);
}

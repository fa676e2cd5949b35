/*
 * Runs a rename that fails a set number of times through HeldFileRetries.Run and checks how often
 * it was called and whether the failure came out.
 */
using Forecourt.Engine.Storage;

namespace Forecourt.Tests.Engine.Storage;

/// <summary>A rename that another program holds up for a moment is tried again; anything else fails at once.</summary>
public class HeldFileRetryTests
{
    private const int InUse = 16, LockHeld = 11, DiskError = 5, DiskFull = 28;

    [Theory]
    [InlineData(InUse, 3, 10, 4)]
    [InlineData(LockHeld, 9, 10, 10)]
    [InlineData(DiskError, 1, 10, 2)]
    [InlineData(InUse, 20, 4, 4)]
    [InlineData(DiskFull, 3, 10, 1)]
    public void AMomentaryFailureIsTriedAgainWhileThePatienceLasts(int error, int failures, int pauses, int calls)
    {
        int called = 0;
        void Rename()
        {
            if (++called <= failures)
            {
                throw new IOException("held", error);
            }
        }

        Exception? failure = Record.Exception(() => HeldFileRetries.Run(Rename, HeldFileRetries.Pause * pauses));

        // When the calls do not outnumber the failures, the last call failed too and its exception
        // must come out: 20 failures with patience for 4 pauses end after 4 calls.
        Assert.Equal((calls, calls <= failures), (called, failure is IOException));
    }
}

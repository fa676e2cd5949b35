/*
 * Checks what the engine calls on components and when: hooks, delayed routines, timed calls and
 * work resumed from tasks. Time passes only through engine.Step and engine.Wait, so a test decides
 * which frame or second it looks at. The Recorder component writes its hooks into a list, which is
 * then compared with the expected order, while Chain and Quiet serve the tests that measure
 * allocation. Those run the work once before measuring, so that one-time costs are not counted.
 */
namespace Forecourt.Tests.Engine.Scenes;

public sealed class LifeCycleTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so this starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void HooksRunInOrderAndOnlyOnceTheTreeIsInAScene()
    {
        using var engine = new BareEngine();
        var root = new Node();
        Recorder a = root.Add(new Recorder("a", calls));
        root.AddChild("Child").Add(new Recorder("b", calls));
        // The root has no scene yet, so a whole frame passes it by.
        engine.Step();
        Assert.Empty(calls);

        root.SetParent(engine.Scene);
        // Destroy does not act at once: the recorder is still alive on the next line, and still
        // gets start, update and late before disable and destroy.
        root.Destroy();
        Assert.True(a.IsAlive());
        engine.Step(2);

        Assert.False(a.IsAlive());
        string[] hooks = ["create", "enable", "start", "update", "late", "disable", "destroy"];
        // Expands to "a create", "b create", "a enable", "b enable" and so on: each hook runs on
        // the parent and then the child before the next hook begins.
        Assert.Equal(hooks.SelectMany(hook => new[] { $"a {hook}", $"b {hook}" }), calls);
    }

    [Fact]
    public void SwitchingOffStopsARoutineButOnlyDestroyingStopsATimedCall()
    {
        using var engine = new BareEngine();
        // This recorder gets a list of its own, so that its hooks do not mix with the two entries
        // the test looks for.
        Recorder owner = engine.Scene.AddChild("Owner").Add(new Recorder("", []));
        owner.DelayAction(0.5f, () => calls.Add("routine"));
        owner.InvokeRepeating(() => calls.Add("timed"), 0.5f, 1);

        owner.Node.SetActive(false);
        // The timed call is due at 0.5 and 1.5 seconds, which makes the two expected entries. The
        // routine was due at 0.5 as well, but its owner is switched off.
        engine.Wait(1.5f);
        owner.Node.DestroyNow();
        // Three more seconds would bring further timed calls if destroying the owner did not end
        // them.
        engine.Wait(3);

        Assert.Equal(["timed", "timed"], calls);
    }

    [Fact]
    public void ATimedCallThatCallsAgainAllocatesNothingOnceDone()
    {
        using var engine = new BareEngine();
        Chain chain = engine.Scene.Add(new Chain());
        engine.Wait(1);
        int calledBefore = chain.Calls;

        long before = GC.GetAllocatedBytesForCurrentThread();
        engine.Wait(3);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // The waits alternate between 0.1 and 0.05 seconds, 0.075 on average, so three seconds
        // hold about 40 calls. The range leaves room for rounding to whole frames, and shows that
        // the chain kept running.
        Assert.InRange(chain.Calls - calledBefore, 35, 45);
    }

    [Fact]
    public void ACancelledCallRunsNeverAndWhatFollowsItRunsOnTime()
    {
        using var engine = new BareEngine();
        Recorder owner = engine.Scene.Add(new Recorder("", []));
        owner.Invoke(() => calls.Add("cancelled"), 0.5f);
        // Only what is waiting at this moment is dropped; the call queued on the next line must
        // still run at its own time.
        owner.CancelInvoke();
        owner.Invoke(() => calls.Add("later"), 2);

        engine.Wait(1);
        Assert.Empty(calls);
        // That makes 2.1 seconds in all, just past the 2 that the second call asked for.
        engine.Wait(1.1f);
        Assert.Equal(["later"], calls);
    }

    [Fact]
    public void FailuresAreLoggedAndTheFrameGoesOn()
    {
        using var engine = new BareEngine();
        // Without a list each of its hooks throws, which gives the engine a failing OnUpdate to
        // log.
        Recorder failing = engine.Scene.Add(new Recorder("", null!));
        failing.DelayAction(0, () => throw new InvalidOperationException("routine"));
        Fail().Forget();
        // Added after the failing one, so its late hook shows that the frame went on past the
        // failures.
        engine.Scene.Add(new Recorder("sound", calls));

        engine.Step();
        // The disable and destroy hooks throw too, and the call must still return.
        failing.DestroyNow();

        Assert.Contains("sound late", calls);
        string logged = string.Join('\n', engine.TakeFailures());
        Assert.All(["routine", "task", "OnUpdate"], part => Assert.Contains(part, logged));

        static async Task Fail()
        {
            await Wait.Frame();
            throw new InvalidOperationException("task");
        }
    }

    [Fact]
    public void WorkFromAnotherThreadResumesInsideAFrame()
    {
        using var engine = new BareEngine();
        var work = new TaskCompletionSource();
        int resumedOn = 0;
        Resume().Forget();

        var worker = new Thread(work.SetResult);
        worker.Start();
        // Joining makes sure that the task is complete before the check, so a 0 below means that
        // the continuation is waiting for a frame and not that the worker was slow.
        worker.Join();
        Assert.Equal(0, resumedOn);
        engine.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Resume()
        {
            await work.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void SwitchingANodeOnAndOffAllocatesNothingOnceDone()
    {
        using var engine = new BareEngine();
        Node bubble = engine.Scene.AddChild("Bubble");
        bubble.AddChild("Face").Add(new Quiet());
        bubble.Add(new Quiet());
        bubble.Add(new Quiet());
        engine.Step();
        Switch();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Switch();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);

        void Switch()
        {
            for (int i = 0; i < 10; i++)
            {
                bubble.SetActive(false);
                bubble.SetActive(true);
            }
        }
    }

    /// <summary>
    /// Has no hooks, so whatever is allocated comes from the switching itself.
    /// </summary>
    private sealed class Quiet : Component;

    /// <summary>Calls itself again from each of its calls, as a guest's actions follow one another.</summary>
    private sealed class Chain : Component
    {
        /// <summary>
        /// Kept in a field because passing the method by name to Invoke would make a new delegate
        /// for each call.
        /// </summary>
        private readonly Action next;

        public Chain() => next = Next;

        public int Calls { get; private set; }

        protected override void OnStart() => Invoke(next, 0.1f);

        private void Next()
        {
            Calls++;
            // Cancels from inside the timed call that is running, before the next one is queued;
            // the other way round would cancel the next one and end the chain.
            CancelInvoke();
            Invoke(next, 0.05f + Calls % 2 * 0.05f);
        }
    }

    private sealed class Recorder(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnLateUpdate() => calls.Add($"{name} late");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}

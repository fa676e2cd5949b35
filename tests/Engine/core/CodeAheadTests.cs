using System.Runtime;
using System.Runtime.CompilerServices;

namespace Forecourt.Tests.Engine.Core;

public sealed class CodeAheadTests
{
    /// <summary>
    /// Compiled on a worker, a type's methods, its constructors, an override and the lambdas declared in it run on another thread
    /// without being compiled there; methods that need type arguments, and abstract ones, are passed over.
    /// </summary>
    [Fact]
    public void WhatIsCompiledAheadIsNotCompiledAgainWhereItRuns()
    {
        var worker = new Thread(() => CodeAhead.Compile([typeof(Sample), typeof(Shape), typeof(Square)]));
        worker.Start();
        worker.Join();

        var square = new Square();
        Assert.Equal(0, CompiledBy(() => Sample.Twice(21)));
        Assert.Equal(0, CompiledBy(() => Sample.Adder(2)(40)));
        Assert.Equal(0, CompiledBy(() => Sample.Total([1, 2, 3])));
        Assert.Equal(0, CompiledBy(() => new Sample.Box(3).Doubled()));
        Assert.Equal(0, CompiledBy(() => square.Corners()));
    }

    /// <summary>The methods that this thread compiles while it does the work, which is itself compiled first.</summary>
    private static long CompiledBy(Func<int> work)
    {
        RuntimeHelpers.PrepareMethod(work.Method.MethodHandle);
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        _ = work();
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    private static class Sample
    {
        public static int Twice(int value) => value * 2;

        public static Func<int, int> Adder(int by) => value => value + by;

        public static int Total(int[] values)
        {
            int total = 0;
            foreach (int value in values)
            {
                total += value;
            }

            return total;
        }

        public static T Same<T>(T value) => value;

        public sealed class Box(int side)
        {
            public int Doubled() => side * 2;
        }
    }

    private abstract class Shape
    {
        public abstract int Sides();

        public int Corners() => Sides();
    }

    private sealed class Square : Shape
    {
        public override int Sides() => 4;
    }
}

/*
 * Checks that code compiled in advance needs no further compilation when it is first called. Two
 * identical Tally classes sit in separate namespaces: one is precompiled, the other is left alone
 * to show that the counter does notice compilation.
 */
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Skorvald.Engine.Tests
{
    public sealed class PrecompilerTests
    {
        [Fact]
        public void Code_compiled_ahead_on_another_thread_compiles_nothing_when_first_called()
        {
            Task.Run(() => Precompiler.Compile(typeof(PrecompilerTests).Assembly, typeof(Ahead.Tally).Namespace!))
                .Wait();

            // The result is 3 + 4 plus 1 + 4 + 9, which makes 21. The count of 0 also covers the
            // private Square, reached only through SumOfSquares.
            Assert.Equal((21, 0), CompiledDuring(() => Ahead.Tally.Sum(3, 4) + Ahead.Tally.SumOfSquares(3)));
            Assert.NotEqual(0, CompiledDuring(() => Behind.Tally.Sum(3, 4) + Behind.Tally.SumOfSquares(3)).Compiled);
        }

        private static (int Result, long Compiled) CompiledDuring(Func<int> work)
        {
            // Compiles the lambda itself beforehand, so that it does not count as part of the
            // work.
            RuntimeHelpers.PrepareMethod(work.Method.MethodHandle);
            var before = JitInfo.GetCompiledMethodCount(currentThread: true);
            var result = work();
            return (result, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
        }
    }
}

namespace Skorvald.Engine.Tests.Ahead
{
    internal static class Tally
    {
        /// <summary>
        /// Inlining would merge the methods into their callers and blur what is counted.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Sum(int a, int b) => a + b;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int SumOfSquares(int count)
        {
            var sum = 0;
            for (var i = 1; i <= count; i++)
                sum += Square(i);
            return sum;
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        private static int Square(int number) => number * number;
    }
}

namespace Skorvald.Engine.Tests.Behind
{
    /// <summary>
    /// Must not be called or prepared before the test measures it, or the comparison loses its
    /// meaning.
    /// </summary>
    internal static class Tally
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Sum(int a, int b) => a + b;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int SumOfSquares(int count)
        {
            var sum = 0;
            for (var i = 1; i <= count; i++)
                sum += Square(i);
            return sum;
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        private static int Square(int number) => number * number;
    }
}

namespace Duskwend.Tests;

public sealed class RuntimeTests
{
    /// <summary>
    /// The window is made ready while the start scene is read on another thread, and both may be the first to ask for a
    /// service: each must be given the same one, made once, and a service that makes others as it is made must not wait
    /// on itself.
    /// </summary>
    [Fact]
    public void ThreadsThatAskForAServiceAtOnceAreGivenTheOneService()
    {
        for (var trial = 0; trial < 20; trial++)
        {
            using var run = new TestRun();
            SlowToMake.Made = 0;
            using var start = new Barrier(4);
            var given = new object?[4];
            var threads = Enumerable.Range(0, 4).Select(i => new Thread(() =>
            {
                start.SignalAndWait();
                try
                {
                    given[i] = run.Runtime.Get<SlowToMake>();
                }
                catch (Exception refused)
                {
                    given[i] = refused;
                }
            })).ToList();
            threads.ForEach(thread => thread.Start());
            threads.ForEach(thread => thread.Join());
            var service = Assert.IsType<SlowToMake>(Assert.Single(given.Distinct()));
            Assert.Same(run.Runtime.Get<Inner>(), service.Inner);
            Assert.Equal(1, SlowToMake.Made);
        }
    }

    private sealed class Inner;

    private sealed class SlowToMake
    {
        public static int Made;

        public SlowToMake()
        {
            Thread.Sleep(2);
            Inner = Runtime.Current.Get<Inner>();
            Interlocked.Increment(ref Made);
        }

        public Inner Inner { get; }
    }
}

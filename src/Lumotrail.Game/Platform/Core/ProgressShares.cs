namespace Orvane;

/// <summary>Divides a progress sink, which may be missing, among the steps of a job.</summary>
public static class ProgressShares
{
    extension(IProgress<float>? whole)
    {
        /// <summary>A sink on which 0 to 1 covers one of so many equal steps.</summary>
        public IProgress<float>? Share(int step, int stepCount) => whole is null ? null : new Step(whole, step, stepCount);

        /// <summary>Ends a step that had nothing to wait for.</summary>
        public Task Finish()
        {
            whole?.Report(1);
            return Task.CompletedTask;
        }
    }

    sealed class Step(IProgress<float> whole, int index, int count) : IProgress<float>
    {
        public void Report(float value) => whole.Report((index + value) / count);
    }
}

using System.Collections;

namespace Tasks;

/// <summary>Something whose enumerator is a routine, so that it can be run or nested in another.</summary>
public abstract class StepSequence : IEnumerable<Wait>
{
    public static implicit operator Wait(StepSequence sequence) => Wait.For(sequence.GetEnumerator());

    public abstract IEnumerator<Wait> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

namespace Lumotrail.Services;

/// <summary>The answer owed to one question. The first that is given goes out through <see cref="Answers"/>, and no other.</summary>
public sealed class Answer<T>(Action<T>? receive)
{
    bool isGiven;

    public bool IsGiven => isGiven;

    /// <summary>False when the question has been answered already. Safe on any thread.</summary>
    public bool Give(T value, double delay = 0)
    {
        if (Interlocked.Exchange(ref isGiven, true))
            return false;

        Answers.Post(() => receive?.Invoke(value), delay);
        return true;
    }
}

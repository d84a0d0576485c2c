namespace Lumotrail.Puzzle;

/// <summary>Data that <see cref="DataContainer{T}"/> lets check itself before anyone uses it.</summary>
interface ISelfChecking
{
    /// <exception cref="InvalidDataException">It cannot be used; the message says why.</exception>
    void Check();
}

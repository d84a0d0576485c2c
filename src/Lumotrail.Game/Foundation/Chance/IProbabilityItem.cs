namespace VexModule.Utility;

/// <summary>A candidate of <see cref="ProbabilityCalculator"/>.</summary>
public interface IProbabilityItem
{
    /// <summary>Its weight, against the sum of all.</summary>
    int Probability { get; }
}

using VexPlatform.Diagnostics;

namespace VexModule.Utility;

/// <summary>Picks by weight. No candidates give nothing, and weights that add up to nothing give the first; both assert.</summary>
public static class ProbabilityCalculator
{
    public static IProbabilityItem? Calculate(IEnumerable<IProbabilityItem> candidates, Random? random = null) =>
        Calculate(candidates.Select(item => (item.Probability, item)), random);

    /// <exception cref="OverflowException">The weights add up to more than an int holds.</exception>
    public static T? Calculate<T>(IEnumerable<(int Weight, T Value)> candidates, Random? random = null)
    {
        var all = candidates.ToArray();
        var total = all.Sum(candidate => candidate.Weight);
        if (total <= 0)
        {
            Debugger.Assert(false, all is []
                ? "아이템이 없습니다. 체크하고 수정해주세요."
                : "확률 합계가 0이어서 첫 번째 아이템을 반환합니다. 체크하고 수정해주세요!");
            return all.FirstOrDefault().Value;
        }

        var drawn = random?.Next(total) ?? Dice.Next(0, total);
        var reached = 0;
        foreach (var (weight, value) in all)
        {
            reached += weight;
            if (drawn < reached)
                return value;
        }

        return default;
    }
}

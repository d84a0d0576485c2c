/*
 * Fixes how versions made of a text, a numeric code or both are parsed, ordered, tested for
 * equality and printed. Ordering looks at the codes first and falls back on the three numbers of
 * the text when the codes are equal or one is missing. Equality through Equals is stricter than a
 * tie in the ordering, and the operators follow the ordering.
 */
using VexModule.Utility;

namespace Lumotrail.Tests.Foundation;

public class VersionTests
{
    [Theory]
    [InlineData("1.10.0", null, "1.9.0", null, 1, false)]
    [InlineData("ver2.3.4-beta+7", null, "2.3.4", null, 0, true)]
    [InlineData("1.2.3.4", 5, "01.002.3", 5, 0, true)]
    [InlineData("1.2.3", 10, "1.2.4", 10, -1, false)]
    [InlineData("1.2.4", 9, "1.2.3", 10, -1, false)]
    [InlineData("1.2.3", 10, "1.2.3", null, 0, false)]
    [InlineData(null, 10, null, 12, -1, false)]
    [InlineData("9.0.0", 10, null, 10, 0, false)]
    public void Codes_that_differ_decide_and_otherwise_the_numbers_do(
        string? text, int? code, string? otherText, int? otherCode, int order, bool areEqual)
    {
        var (left, right) = (new VexVersion(text, code), new VexVersion(otherText, otherCode));

        Assert.Equal((order, -order), (left.CompareTo(right), right.CompareTo(left)));
        Assert.Equal(
            [order < 0, order <= 0, order == 0, order != 0, order >= 0, order > 0],
            new[] { left < right, left <= right, left == right, left != right, left >= right, left > right });
        // The set lookup also needs equal versions to have equal hash codes, though their texts
        // differ.
        Assert.Equal((areEqual, areEqual), (left.Equals(right), new HashSet<VexVersion> { left }.Contains(right)));
    }

    [Fact]
    public void A_text_alone_cannot_be_compared_with_a_code_alone_but_the_default_ties_with_both()
    {
        var (text, code) = (new VexVersion("1.0.0"), new VexVersion(12));

        // With no part in common the operators throw, whereas Equals below answers false.
        Assert.Equal("The SemVer and the Code are not comparable!", Assert.Throws<InvalidOperationException>(() => text == code).Message);
        Assert.Throws<InvalidOperationException>(() => code < text);
        Assert.Equal((false, 0, 0), (text.Equals(code), default(VexVersion).CompareTo(text), code.CompareTo(default)));
    }

    [Fact]
    public void A_version_prints_the_parts_that_it_has() => Assert.Equal(
        ["Version: 1.4.0, BundleVersionCode: 140", "ver2.3.4-beta+7", "12", ""],
        new VexVersion[] { new("1.4.0", 140), new("ver2.3.4-beta+7"), new(12), default }.Select(version => version.ToString()));

    [Fact]
    public void Malformed_versions_fail()
    {
        Assert.Equal("Version string is not semVer format! 1.2", Assert.Throws<InvalidCastException>(() => new VexVersion("1.2")).Message);
        Assert.Equal("Version string cannot be null!!", Assert.Throws<ArgumentNullException>(() => new SemanticVersion(null!)).Message);
        Assert.Equal("Both cannot be null!", Assert.Throws<ArgumentNullException>(() => new VexVersion(null)).Message);
        // 2147483648 is one more than the largest int.
        Assert.Throws<OverflowException>(() => new SemanticVersion("1.2147483648.0"));
    }
}

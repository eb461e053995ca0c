using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class DuelTests : WorldTest
{
    /// <summary>A thrower, a caster with allies, a grabber, a marksman and a drinker who rises again.</summary>
    [Theory]
    [InlineData("3")]
    [InlineData("31")]
    [InlineData("21")]
    [InlineData("25")]
    [InlineData("34")]
    public void AKindShowsAndLandsEveryAttackAndCanBeSeenOut(string roster)
    {
        using var output = new StringWriter();
        Assert.True(Report.Run(report => DuelVerb.Run(report, roster, seed: 0), output) == 0, output.ToString());
    }
}

/*
 * Runs the playtest survey of ladder climbs and passes when no climb failed, with a floor on the
 * count so an empty survey cannot pass.
 */
namespace Dunegale.Playtest.Tests;

public sealed class LadderTests
{
    [Fact]
    public void EveryLadderLetsThePlayerOffOntoTheFloorAboveFromEveryApproach()
    {
        using var log = new StringWriter();

        var (leftAtTop, total) = LadderSurvey.Run(log);

        Assert.True(total >= Maps.All.Count * LadderSurvey.Approaches.Length, $"only {total} climbs were tried");
        Assert.True(leftAtTop == total, log.ToString());
    }
}

/*
 * Checks that one log call reaches each logger on the same scene object in the form its service
 * takes, and that the analytics queue spaces its events out. Both tests read the result from the
 * journal of sent events.
 */
using Newtonsoft.Json;

namespace Dunegale.Publisher.Tests;

public sealed class LoggerTests : PublisherTest
{
    /// <summary>
    /// Single quotes stand in for double ones to keep the expected texts readable.
    /// </summary>
    private static IEnumerable<string> Sent =>
        Journal.Select(line => $"{line["name"]} {line["values"]!.ToString(Formatting.None)}".Replace('"', '\''));

    [Fact]
    public void EachLoggerOnTheObjectPassesOnWhatItsServiceTakes()
    {
        Attribution.Start("app", AttributionEnvironment.Sandbox);
        var holder = new SceneObject();
        holder.Add<AnalyticsLogger>();
        holder.Add(
            new AttributionLogger { eventToTokens = { ["won"] = "w", [AttributionLogger.IN_APP_PURCHASE] = "p" } }
        );
        PallexLogger logger = holder.Add<PallexLogger>();

        logger.Log("won", "stage", 2, "share", 0.5f, "first", true);
        logger.Log("unmapped", "key without a value");
        logger.LogIAP("coins", 1.5, "EUR", "receipt");

        // Analytics keeps numbers but turns booleans into text; attribution turns every parameter
        // into text and skips names without a token. The purchase goes to attribution alone. The
        // first journal line comes from starting attribution.
        Assert.Equal(
            [
                "won {'stage':2,'share':0.5,'first':'True'}",
                "event {'eventToken':'w','revenue':null,'currency':null,'parameters':{'stage':'2','share':'0.5','first':'True'}}",
                "unmapped {}",
                "event {'eventToken':'p','revenue':1.5,'currency':'EUR','parameters':{'product_id':'coins'}}",
            ],
            Sent.Skip(1)
        );
    }

    [Fact]
    public void TheQueueSendsOneEventASecondInOrder()
    {
        // Queued before a manager exists, so the events must wait for one.
        AnalyticsQueueManager.LogEvent("first");
        AnalyticsQueueManager.LogEvent("second");
        new SceneObject().Add<AnalyticsQueueManager>();

        Host.RunFor(1.5f);
        Assert.Equal(["first {}"], Sent);
        Host.RunFor(1);
        Assert.Equal(["first {}", "second {}"], Sent);
    }
}

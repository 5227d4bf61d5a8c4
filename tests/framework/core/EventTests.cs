/*
 * Tests stored settings, batched flag changes and two event dispatchers, mostly by recording what
 * listeners receive and comparing the record at the end. The settings tests also look at the store
 * through a second object with the same key, to tell what was written from what is only
 * remembered.
 */
namespace Corvane.Tests;

public class EventTests : EngineTest
{
    [Fact]
    public void ACachedSettingTouchesTheStoreOnlyWhenToldTo()
    {
        var level = new CachedPrefInt("level", 5);
        // Not even the default of 5 is there before Load. The Save that follows has no change to
        // write, so the key stays absent.
        Assert.Equal(0, level.Value);
        level.Load();
        level.Save();
        Assert.Equal((5, false), (level.Value, level.HasKey()));

        level.Value = 6;
        level.Save();
        Host.Restart();
        Assert.Equal(6, new EventedPrefInt("level").Value);
    }

    [Fact]
    public void TheGameSwitchesAreRememberedUntilSetThroughTheirOwnDoor()
    {
        var (raw, writes) = (new EventedPrefBool("_Settings_SOUND"), 0);
        raw.OnValueChanged += () => writes++;
        Assert.True(GameSettings.Sound);

        raw.Value = false;
        raw.Value = false;
        // The store already says false, but the remembered value holds. The count of 2 shows that
        // writing an equal value raises the event as well.
        Assert.Equal((true, 2), (GameSettings.Sound, writes));
        GameSettings.SetSetting(GameSettings.Setting.Sound, false);
        Assert.Equal((false, true), (GameSettings.Sound, GameSettings.Vibration));
    }

    [Fact]
    public void FlagsAreReportedTogetherWhenTheOutermostBatchEnds()
    {
        var reports = new List<Axis>();
        var change = new CombinedFlagChange<Axis> { OnChanged = reports.Add };

        // An End without a Begin must do nothing. Then X and Y are reported as one when the outer
        // batch ends, the empty batch stays silent, and Z, outside any batch, is reported at once.
        change.End();
        change.Begin();
        change.Change(Axis.X);
        change.Begin();
        change.Change(Axis.Y);
        change.End();
        change.End();
        change.Begin();
        change.End();
        change.Change(Axis.Z);

        Assert.Equal([Axis.X | Axis.Y, Axis.Z], reports);
    }

    [Fact]
    public void DispatchersCallListenersUntilTheyOrTheirOwnerAreRemoved()
    {
        var (stays, leaves, byName, byId) = (
            new Ear(),
            new Ear(),
            EventDispatcher.Instance,
            global::EventDispatcher.Instance
        );
        foreach (var ear in new[] { stays, leaves, stays })
        {
            byName.AddListener("cash", ear.Hear);
            byId.RegisterListener(EventID.OnToggleInteract, ear.Heard.Add);
        }

        byName.RemoveAllListeners(leaves);
        byName.RemoveAllListeners(stays, "unknown");
        // Takes away one of the two registrations of this listener, so 1 is heard once, while the
        // other dispatcher still has both and delivers 2 twice.
        byName.RemoveListener("cash", stays.Hear);
        byName.Dispatch("cash", 1);
        // A new delegate, which still matches because delegates are equal when target and method
        // are.
        byId.RemoveListener(EventID.OnToggleInteract, leaves.Heard.Add);
        byId.PostEvent(EventID.OnToggleInteract, 2);

        Assert.Equal([1, 2, 2], stays.Heard);
        Assert.Empty(leaves.Heard);
    }

    private sealed class Ear
    {
        public List<object?> Heard { get; } = [];

        public void Hear(string evt, object? data) => Heard.Add(data);
    }
}

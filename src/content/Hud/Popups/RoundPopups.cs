/*
 * Holds the templates of the round's popups and builds the pause and revive ones. Each builder
 * receives an empty root, lays out a PopupFrame, adds the popup component and connects the buttons
 * to its methods. The component therefore has to be added before the buttons that call it.
 */
namespace Dunegale.Content;

/// <summary>The popups that interrupt or end a round.</summary>
public static partial class RoundPopups
{
    public static readonly Template<PausePopup> Pause = new("Pause", BuildPause);
    public static readonly Template<RevivePopup> Revive = new("Revive", BuildRevive);
    public static readonly Template<EndgamePopup> Endgame = new("Endgame", BuildEndgame);
    public static readonly Template<EndCheckpointPopup> Checkpoint = new("Checkpoint", BuildCheckpoint);
    public static readonly Template<AdsBreakPopup> AdsBreak = new("Ads break", BuildAdsBreak);

    /// <summary>
    /// A new template has to be listed here as well, or code that goes through All will not see it.
    /// </summary>
    public static Template[] All => [Pause, Revive, Endgame, Checkpoint, AdsBreak];

    private static void BuildPause(SceneObject root)
    {
        var frame = new PopupFrame(root, "Pause", 640, 370);
        var popup = root.Add(new PausePopup());
        frame.ClosesWith(popup.HidePopup);
        frame.Body.Note("Careful: the round goes on!", 26).AlongTop(36, 4);

        var controls = frame.Body.Well().AlongTop(112, 50).Row(0);
        AddReminder(controls, "Move", keys => Array.ForEach(["W", "A", "S", "D"], key => keys.KeyCap(key)));
        AddReminder(controls, "Drag to look", keys => keys.Icon(Icons.Mouse, 40));
        AddReminder(controls, "Jump", keys => keys.KeyCap("Space"));
        var attack = AddReminder(controls, "Attack", keys => keys.KeyCap("F"));
        // Sits on the row and not on the attack cell: a cell that had switched itself off would
        // not be enabled with the popup again, and so could never come back.
        controls.With(new KeyReminder { _key = Key.F, _reminder = attack });

        var buttons = frame.Body.Row(16).AlongBottom(80, 10);
        buttons.Button("Home", UiTone.Red, Icons.Home).Sized(230, 80).Calls(popup.HomeClick);
        buttons.Button("Resume", UiTone.Green, Icons.Play).Sized(270, 80).Calls(popup.HidePopup);
    }

    /// <summary>
    /// Returns the cell so that the caller can show or hide the reminder as a whole.
    /// </summary>
    private static SceneObject AddReminder(UiStack row, string action, Action<UiStack> addKeys)
    {
        var cell = row.Area(action).Sized(140, 76);
        addKeys(cell.Row(4).AlongTop(42));
        cell.Note(action, 22).AlongBottom(28, 4);
        return cell.SceneObject;
    }

    private static void BuildRevive(SceneObject root)
    {
        var frame = new PopupFrame(root, "Revive?", 520, 520, UiTone.Purple, UiTone.Red);
        var dial = frame.Body.Icon(UiSprites.Ring, 216).Tinted(Palette.DarkPaper).At(Anchor.Top, 0, -6);
        // Lies over the dark ring of the same shape, so the dark one shows wherever the orange
        // fill has gone.
        var timeLeft = dial.Image(UiSprites.Ring).Tinted(UiTone.Orange.Face).Filling(FillMode.Anticlockwise);
        // The chain ends in the label, so that is what the variable holds. As a child of the
        // heart, the number pulses with it.
        var seconds = dial.Icon(Icons.Heart, 150)
            .At(Anchor.Centre, 0, -6)
            .Pulsing(0.04f)
            .Label("", 64)
            .Stretched(new(0, 0, 0, 4));
        var popup = root.Add(new RevivePopup { _countDownImg = timeLeft, _countDownText = seconds });

        frame.Body.Note("Watch an ad for one more life", 25).AlongBottom(34, 166);
        // The button spans 70 to 156 from the bottom, which leaves 10 to the note above at 166 and
        // 10 to the button below, which ends at 60.
        frame
            .Body.Button("Revive", UiTone.Green, Icons.Ad, 38)
            .Sized(330, 86)
            .At(Anchor.Bottom, 0, 70)
            .Calls(popup.AdsRevive)
            .WithKey(Key.Enter, showsKey: false);
        frame
            .Body.Button("No thanks", UiTone.Slate, textSize: 25)
            .Sized(210, 56)
            .At(Anchor.Bottom, 0, 4)
            .Calls(popup.ClickContinue)
            .WithKey(Key.Escape, showsKey: false);
    }
}

/*
 * Draws the lucky wheel and builds the popup around it. Build stacks rays, stars, wheel, hub and
 * pointer in a square mount, and puts the gift and the spin buttons at the side. The wheel's
 * picture and its prize slots are made from the same piece count, so slices and slots line up. The
 * popup gets the transforms of the wheel and of the pointer's hinge, which it can turn without
 * moving the rest of the mount.
 */
using static Dunegale.Platform.UI.Shape;

namespace Dunegale.Content;

/// <summary>The lucky wheel's popup.</summary>
internal static class WheelPopup
{
    private const float Diameter = 450;
    private const float SpinSeconds = 5;
    private const float PointerAtRest = -70;
    private const int Stars = 12;

    public static readonly Template<LuckySpinPopup> Popup = new("Lucky spin", Build);

    private static readonly UiTone[] _pieceTones = [UiTone.Yellow, UiTone.Blue, UiTone.Red, UiTone.Green];
    private static readonly Sprite _pointer = Inks.Icon(
        "Pointer",
        p => p.Inked(Path("M50 94L27 44A27 27 0 1 1 73 44Z"), Inks.Cherry).Inked(Circle(50, 31, 8), Inks.Snow)
    );

    private static void Build(SceneObject root)
    {
        var frame = new PopupFrame(root, "Lucky spin", 920, 590, UiTone.Purple);
        var mount = frame.Body.Area("Mount").Sized(Diameter, Diameter).At(Anchor.Left, 34, -14);
        var popup = root.Add(
            new LuckySpinPopup
            {
                _manager = DailyRewards.Wheel,
                _spinDuration = SpinSeconds,
                _bgColor = UiTone.Purple.Light,
            }
        );
        popup._effectSpin = mount.Rays(Diameter + 130, UiTone.Orange.Face).SceneObject;
        for (int i = 0; i < Stars; i++)
        {
            // The half step sets the stars at 15, 45, 75 degrees and so on to 345. Each is given a
            // distance of 225 + 12 = 237, just outside the rim.
            var star = mount.Icon(Icons.Star, 40).Tilted(360f * (i + 0.5f) / Stars);
            star.With(new StarDustEffect { uiElement = star.Rect, distance = Diameter / 2 + 12 });
        }
        popup._wheelCirle = AddWheel(mount, DailyRewards.Wheel.SpinPieceSO.Count);
        // The hub is a child of the mount and not of the wheel, so it stays upright while the
        // wheel turns beneath it.
        mount.Image(UiTone.Yellow.Disc).Sized(88, 88).Icon(Icons.Star, 50).At(Anchor.Centre, 0, 4);
        popup._wheelHandle = AddPointer(mount);

        var side = frame.Body.Area("Side").Sized(310, 440).At(Anchor.Right, -14, -10);
        side.Rays(260, UiTone.Yellow.Face).CentredAt(Anchor.Top, 0, -110);
        side.Icon(Icons.Gift, 160).CentredAt(Anchor.Top, 0, -110).Pulsing(0.04f);
        side.Note("Win boosters and skins!\nOne free spin a day.", 27).AlongBottom(100, 112, -12);
        popup._freeSpin = AddButton(side, "Free spin", UiTone.Green, null, popup.InvokeFreeSpin);
        popup._adsSpin = AddButton(side, "Spin again", UiTone.Yellow, Icons.Ad, popup.InvokeAdsSpin);
        frame.ClosesWith(popup.HideLuckyWheel).Clicking();
    }

    private static Transform AddWheel(UiRect mount, int pieces)
    {
        var wheel = mount.Image(Sprite.Painted("Wheel", 100, 100, p => PaintWheel(p, pieces)));
        for (int i = 0; i < pieces; i++)
        {
            // Tilting the whole slot carries the icon, 148 from the centre, and the text, 88 from
            // it, round to their slice. With eight pieces slot 2 is tilted by 90 degrees.
            var slot = wheel.Area("Piece").Tilted(360f * i / pieces);
            slot.With(
                new LuckySpinItem
                {
                    _icon = slot.Icon(null, 80).At(Anchor.Centre, 0, 148),
                    _text = slot.Label("", 30).Sized(70, 36).At(Anchor.Centre, 0, 88),
                }
            );
        }
        return wheel.Transform;
    }

    private static void PaintWheel(Painter p, int pieces)
    {
        float sweep = 360f / pieces;
        p.Fill(Circle(50, 50, 49.5f), Palette.Ink)
            .Fill(Circle(50, 50, 48.7f), UiTone.Orange.Face)
            .Stroke(Circle(50, 50, 47.6f), UiTone.Orange.Light, 1.2f);
        for (int i = 0; i < pieces; i++)
        {
            // Slice i is centred on -sweep * i; the sign is the reverse of the slot's tilt because
            // the painter's angles run the other way. With eight pieces slice 1 goes from -67.5 to
            // -22.5, under the slot tilted by 45. The four tones repeat, so a count one above a
            // multiple of four puts yellow next to yellow where the circle closes.
            var (slice, tone) = (Slice(50, 50, 43.5f, -sweep * (i + 0.5f), sweep), _pieceTones[i % _pieceTones.Length]);
            p.Within(slice, piece => piece.Fill(Circle(50, 50, 44), Brush.Outwards(tone.Face, tone.Light)))
                .Stroke(slice, Palette.Ink, 0.7f);
        }
        // Three dots for each piece, 24 for eight, at 50 - 3.9 = 46.1 from the centre: on the
        // orange rim, clear of the slices, which end at 43.5.
        p.Fill(Circle(50, 3.9f, 1.3f).Around(pieces * 3), Color.White);
    }

    private static Transform AddPointer(UiRect mount)
    {
        // Mirrored, so that the pointer bends the way the rim drags it.
        var mirror = mount.Area("Pointer").Sized(0, 0).At(Anchor.Top, 0, -4);
        mirror.Transform.LocalScale = new(-1, 1, 1);
        // Hinge and arm cancel out at rest, -70 and +70, so the pointer hangs straight while the
        // hinge reads -70. At -60 it leans by 10. A new rest angle has to go through the constant
        // to keep both in step.
        var hinge = mirror.Area("Hinge").Tilted(PointerAtRest);
        // Moving the icon down by 13 brings the white dot, which is drawn above the middle of the
        // picture, close to the hinge, so the pointer swings about its pin.
        hinge.Area("Arm").Tilted(-PointerAtRest).Icon(_pointer, 72).At(Anchor.Centre, 0, -13);
        return hinge.Transform;
    }

    private static LuckySpinButton AddButton(UiRect side, string caption, UiTone tone, Sprite? icon, Action spin)
    {
        var button = side.Button(caption, tone, icon).Sized(300, 88).At(Anchor.Bottom).Calls(spin);
        // Relies on the button's first child holding its normal face. The busy cover is added
        // later and lies over it, so the popup can swap the two objects. Both spin buttons share
        // one place at the bottom of the side area.
        var idle = button.Transform.GetChild(0).SceneObject;
        var busy = button.Image(UiTone.Slate.Button).Called("Busy");
        busy.Label("Good luck!", 32).Stretched(new(0, 0, 0, UiTone.LipHeight));
        return new()
        {
            SpinButton = button,
            OnSpin = idle,
            OffSpin = busy.SceneObject,
        };
    }
}

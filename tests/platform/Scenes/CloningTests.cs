/*
 * Checks what a copy made from a template shares with it and what becomes its own. Templates are
 * built by a callback that fills a root object; Instantiate then makes copies whose inner
 * references must lead to their own parts, while references to things outside stay as they are.
 * The small components at the end record bakes, wakes and calls so that the tests can read them
 * back.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

public sealed class CloningTests : EngineTest
{
    [Fact]
    public void ReferencesAndBoundEventsPointIntoTheClone()
    {
        // Lives outside the template, so the original and the clone must both keep pointing at
        // this same lamp.
        var outsider = new SceneObject().Add<Lamp>();
        var template = new Template<Panel>(
            "Panel",
            root =>
            {
                var lamp = root.AddChild("Lamp").Add<Lamp>();
                Panel panel = root.Add(
                    new Panel
                    {
                        Lamps = [lamp, outsider],
                        Wiring = new() { Ends = { ["main"] = lamp.Transform } },
                    }
                );
                panel.Pressed.Bind(lamp.Brighten);
                // The target is handed over as an argument and the lambda is static, so the event
                // knows the object and can point the call at the clone's own lamp.
                panel.Pressed.Bind(lamp.SceneObject, static (target, _) => target.Name = "Lit");
                panel.Pressed.Bind(outsider.Brighten);
            }
        );

        Panel clone = template.Instantiate();
        Lamp own = clone.GetInChildren<Lamp>()!;
        clone.Pressed.Invoke(3);

        Assert.Equal([own, outsider], clone.Lamps);
        Assert.Same(own.Transform, clone.Wiring.Ends["main"]);
        // Invoking with 3 raises the clone's lamp and the outside lamp from 0 to 3 each.
        Assert.Equal((3, "Lit", 3), (own.Level, own.Name, outsider.Level));
        Assert.Equal((0, "Lamp"), (template.Original.Lamps[0].Level, template.Original.Lamps[0].Name));
    }

    [Fact]
    public void ATemplateBakesOnceAndItsCopiesWakeInPlace()
    {
        var template = new Template<Lamp>("Lamp", root => root.Add<Lamp>());
        // The second Instantiate copies a copy, which must not bake again either.
        Lamp copy = template.Instantiate(new Vec3(1, 2, 3), Quat.Identity).Instantiate();

        Assert.Equal(1, copy.Bakes);
        Assert.Equal(new Vec3(1, 2, 3), copy.WokeAt);
        Assert.Null(template.Original.WokeAt);
    }

    [Fact]
    public void ABoundCallThatCapturesASceneObjectIsRefused()
    {
        var captured = new SceneObject();
        Assert.Throws<ArgumentException>(() => new BoundEvent().Bind(() => captured.SetActive(false)));
    }

    private sealed class Lamp : Component
    {
        /// <summary>
        /// Stored, so the count travels into copies: a second bake would show as 2, and a lost
        /// value as 0.
        /// </summary>
        [Stored]
        public int Bakes { get; private set; }
        public int Level { get; private set; }
        /// <summary>
        /// Stays null until the component wakes, which tells a sleeping original from one that woke
        /// at the origin.
        /// </summary>
        public Vec3? WokeAt { get; private set; }

        public void Brighten(int amount) => Level += amount;

        protected override void OnBake() => Bakes++;

        protected override void OnWake() => WokeAt = Transform.Position;
    }

    private sealed class Wiring
    {
        [Stored]
        public Dictionary<string, Transform> Ends { get; } = [];
    }

    private sealed class Panel : Component
    {
        public readonly BoundEvent<int> Pressed = new();

        [Stored]
        internal Lamp[] Lamps = [];

        [Stored]
        internal Wiring Wiring = new();
    }
}

/*
 * Assembles a weapon on a root object out of view parts. The constructor adds the WeaponView, the
 * animation part and one piece per slot of the model; the caller then picks powers by calling the
 * public methods, which add further parts. The firing powers go through Launches, which also adds
 * the cooldown through Rests. All parts pass through Add, which puts them on the root and
 * registers them with the view.
 */
using Corvane.Raycast;

namespace Dunegale.Content;

/// <summary>Puts a weapon's template together from its model and the parts that give it its powers.</summary>
internal sealed class WeaponKit
{
    private const float ChestHeight = 0.9f;
    private const int MostVictims = 8;

    // On display, the pieces of a pair stand this far apart.
    private const float PairGap = 0.4f;

    private readonly WeaponView _view;
    private readonly WeaponModel _model;
    private readonly Transform[] _pieces;

    /// <summary>
    /// The order matters: Add needs the view, and AddPiece needs both the view and the model. The
    /// model must have at least one slot, because Rests and Flashes use the first piece.
    /// </summary>
    public WeaponKit(SceneObject root, WeaponModel model)
    {
        (_view, _model) = (root.Add<WeaponView>(), model);
        Add(new AnimatorWeaponView { _animator = model.Graph });
        _pieces = [.. model.Slots.Select(AddPiece)];
    }

    private SceneObject Root => _view.SceneObject;

    /// <summary>Knocks back whoever stands in a box in front of the holder.</summary>
    public void Slaps(float force, float reach, float width)
    {
        // The sweep is taken off the depth so that the box ends at the full reach. With a reach of
        // 2 the depth is 1.6 and the offset 0.6; the box covers 0 to 1.6 and sweeps on to 2. The
        // reach must be more than 0.4, or no depth is left.
        const float Sweep = 0.4f;
        var depth = reach - Sweep;
        var caster = new BoxCaster
        {
            // The box starts half its sweep ahead; this puts its back on the holder.
            castOffset = new Vec3(0, ChestHeight, (depth - Sweep) / 2),
            _boxSize = new Vec3(width, CharacterFrame.Height, depth),
            _castDistance = Sweep,
        };
        Add(new SlapWeaponView { _force = force, _detectCater = Aim(Root, caster) });
        Flashes([ParticleStyles.Sparkles with { Bursts = [(0, 4)], Colors = [Color.White] }]);
    }

    /// <summary>Stuns whoever stands in a fan in front of the holder.</summary>
    public void Petrifies(float reach)
    {
        var caster = new ArcCaster
        {
            arcRadius = reach,
            arcAngle = 100,
            arcHeight = 1,
        };
        // The caster gets no offset, so a child at chest height carries it.
        Add(new MedusaWeaponView { _detectCater = Aim(Root.AddChild("Gaze", Vec3.Up * ChestHeight), caster) });
        Flashes([ParticleStyles.Sparkles with { Colors = [Palette.Lime, Palette.Aqua] }]);
    }

    /// <summary>
    /// The weapon is not hidden while it cools down, unlike those of Drops and Lobs, which leave
    /// the hand.
    /// </summary>
    public void Shoots(Template shot, StatusEffect effect, float force, float seconds)
    {
        Launches(
            new ProjectileWeaponView
            {
                _statusEffect = effect,
                _force = force,
                _duration = seconds,
            },
            shot,
            thrown: false
        );
        Flashes(Effects.MuzzleFlash);
    }

    public void Drops(Template<Trap> trap, float force, float seconds) =>
        Launches(
            new ProjectileWeaponView
            {
                _statusEffect = StatusEffect.KnockBack,
                _force = force,
                _duration = seconds,
            },
            trap,
            thrown: true
        );

    public void Lobs(Template<Boom> bomb) => Launches(new BoomWeaponView(), bomb, thrown: true);

    public void Hides()
    {
        Add(new InvinsibleWeaponView());
        Rests(hidden: true);
        // The puff hangs on the root and not on the piece, since the piece is what the cooldown
        // part is given to hide.
        Add(new WeaponEffectView { _effect = Root.AddEffect("Vanish", Effects.Poof, Vec3.Up * ChestHeight) });
    }

    public void Springs(float multiplier) => Add(new HighJumpEquipWeaponView { _multiplier = multiplier });

    public void Hurries(float multiplier) => Add(new SpeedUpEquipWeaponView { _multiplier = multiplier });

    /// <summary>
    /// Takes a part already filled with its own settings and adds the spawn point and shot name,
    /// which must be set before the part is registered.
    /// </summary>
    private void Launches(FiringWeaponView part, Template shot, bool thrown)
    {
        // Shots leave from the body's middle and not from the swinging muzzle, so they go exactly where it faces.
        part._spawnPoint = Root.AddChild("Spawn point", new Vec3(0, ChestHeight + 0.1f, 0.6f)).Transform;
        part._projectileName = shot.Name;
        Add(part);
        Rests(thrown);
    }

    private void Rests(bool hidden) =>
        Add(new CooldownWeaponView { _hideWeapon = hidden, _weaponContainer = _pieces[0] });

    private void Flashes(ParticleStyle[] styles) =>
        Add(new WeaponEffectView { _effect = _pieces[0].SceneObject.AddEffect("Flash", styles, _model.Muzzle) });

    /// <summary>
    /// Centres the row on the root: two pieces stand at -0.2 and 0.2, and a single one at 0.
    /// Dividing by 2f matters, as whole numbers would put a pair at 0 and 0.4.
    /// </summary>
    private Transform AddPiece(EquipSlotType slot, int index)
    {
        var holder = Root.AddChild(slot.ToString(), Vec3.Right * ((index - (_model.Slots.Length - 1) / 2f) * PairGap));
        var piece = holder.AddChild("Model").Show(_model.Mesh, WeaponModel.Paint).Transform;
        Add(
            new EquipWeaponView
            {
                _equipSlotType = slot,
                _container = holder.Transform,
                _weapon = piece,
            }
        );
        return piece;
    }

    private void Add(WeaponPartView part) => _view.WithSubViews(nameof(Weapon.Self), Root.Add(part));

    /// <summary>
    /// Limits a search to characters and to eight of them at once, then puts it on the holder.
    /// </summary>
    private static ADetectCater Aim(SceneObject holder, ADetectCater caster)
    {
        (caster._targetLayerMask, caster._maxTarget) = (GameLayers.Characters, MostVictims);
        return holder.Add(caster);
    }
}

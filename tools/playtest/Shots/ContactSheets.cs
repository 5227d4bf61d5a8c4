/*
 * Builds sheets of models in a grid, without launching a game. Each sheet sets up a flat camera
 * and then runs its layout, which calls Stand once per cell and sets the animation itself. Grid,
 * camera and captions share the cell size and the viewing angle, so changing one of these moves
 * all of them together.
 */
namespace Dunegale.Playtest;

/// <summary>The models side by side, for judging them as a set: every character, key pose and weapon in hand.</summary>
public sealed class ContactSheets : IShotSet
{
    private const int Columns = 9;
    private const int Rows = 3;
    private const float FacingYaw = 200;
    private const float SideYaw = 105;

    private static readonly Vec2 _cell = new(1.75f, 2.9f);
    private static readonly Quat _view = Quat.Euler(12, 0, 0);

    /// <summary>
    /// Each row is a state, how far into it to stop, and the weapon held, if any. The order is the
    /// order of the cells, and a state listed twice shows two moments of the same movement.
    /// </summary>
    private static readonly (string State, float Seconds, WeaponModel? Weapon)[] _poses =
    [
        ("Idle", 0.8f, null),
        ("Run", 0, null),
        ("Run", 0.24f, null),
        ("Jump", 0.1f, null),
        ("Jump", 0.32f, null),
        ("DoubleJump", 0.3f, null),
        ("Fall", 0, null),
        ("Landing", 0.07f, null),
        ("Fly", 0, null),
        ("ClimbUp", 0.28f, null),
        ("ClimbDown", 0, null),
        ("Hit", 0.07f, null),
        ("Dazed", 0.3f, null),
        ("Win", 0.4f, null),
        ("Die", 0.85f, null),
        ("Attack", 0.19f, WeaponModels.Bat),
        ("Attack", 0.3f, WeaponModels.Bat),
        ("Attack_Gun", 0.3f, WeaponModels.RayGun),
        ("Attack_Gun", 0.35f, WeaponModels.RayGun),
        ("Attack_Gun", 0.19f, WeaponModels.Bomb),
        ("Attack_Gun", 0.3f, WeaponModels.Bomb),
        ("Attack", 0.19f, WeaponModels.Mallet),
        ("Attack", 0.3f, WeaponModels.Mallet),
    ];

    public IEnumerable<Shot> Shots =>
        [Sheet("sheet-characters", Characters), Sheet("sheet-poses", Poses), Sheet("sheet-weapons", Weapons)];

    private static void Characters()
    {
        foreach (var (cell, model) in Cast.All.Select(member => member.Model).Append(Cast.Shifter).Index())
            Stand(model, cell, model.Name, FacingYaw).Animator.Advance(0);
    }

    private static void Poses()
    {
        foreach (var (cell, (state, seconds, weapon)) in _poses.Index())
        {
            CharacterVisualConfig model = Stand(Cast.All[0].Model, cell, state, SideYaw, weapon);
            // Stand has already given the model its weapon's graph, so the state is looked up in
            // that graph and not in the unarmed one.
            model.Animator.Play(state);
            model.Animator.Advance(seconds);
        }
    }

    private static void Weapons()
    {
        // Reads the weapons by reflection, so a new one appears on the sheet by itself. Every
        // public property there must be static and hold a WeaponModel, or the call or the cast
        // throws.
        var weapons = typeof(WeaponModels).GetProperties().Select(property => (WeaponModel)property.GetValue(null)!);
        // The remainder starts the cast again from the first character when there are more weapons
        // than characters.
        foreach (var (cell, weapon) in weapons.Index())
            Stand(Cast.All[cell % Cast.All.Count].Model, cell, weapon.Name, SideYaw, weapon).Animator.Advance(0);
    }

    private static Shot Sheet(string name, Action layOut) =>
        new(
            name,
            _ =>
            {
                // The size is half the visible height: three rows of 2.9 give 4.35, and the margin
                // makes it 4.5.
                Camera camera = new SceneObject("Camera").Add(
                    new Camera
                    {
                        IsOrthographic = true,
                        OrthographicSize = Rows * _cell.Y / 2 + 0.15f,
                        Backdrop = Backdrop.Color,
                        Background = Color.Hex(0x8FC7E8),
                    }
                );
                camera.Transform.SetPose(_view * Vec3.Back * 20, _view);
                layOut();
            }
        );

    private static CharacterVisualConfig Stand(
        Template<CharacterVisualConfig> template,
        int cell,
        string caption,
        float yaw,
        WeaponModel? weapon = null
    )
    {
        // Cells fill from the left and from the top. Cell 13 is column 4 of row 1, both counted
        // from 0, which gives x = -0.14 and y = -0.95. A sheet holds 27 cells; cell 27 would stand
        // at y = -6.75, below the picture.
        var feet = new Vec3(
            (cell % Columns - (Columns - 1) / 2f - 0.08f) * _cell.X,
            (Rows / 2f - cell / Columns - 1) * _cell.Y + 0.5f,
            0
        );
        new SceneObject("Caption")
            .Add(new WorldLabel { Text = caption, FontSize = 0.22f })
            .Transform.SetPose(_view * (feet + new Vec3(0, -0.3f, -2)), _view);

        // The position is turned with the view but the model itself is not, so it stands upright
        // and is seen slightly from above.
        CharacterVisualConfig model = template.Instantiate(_view * feet, Quat.Euler(0, yaw, 0));
        if (weapon is null)
            return model;
        model.Animator.Graph = weapon.Graph;
        // A weapon may fill more than one slot, and its mesh is then shown in each.
        foreach (EquipSlotType slot in weapon.Slots)
            model.LimbsConfig.GetEquipSlot(slot).SceneObject.AddChild(weapon.Name).Show(weapon.Mesh, WeaponModel.Paint);
        return model;
    }
}

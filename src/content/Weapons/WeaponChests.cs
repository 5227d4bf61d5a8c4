namespace Dunegale.Content;

/// <summary>The weapon chests of a disaster map.</summary>
public static class WeaponChests
{
    private const int ChestCount = 3;

    // The player must be within one unit of the chest; the prompt shows from exactly that far.
    private const float PromptRadius = 1 - CharacterFrame.Radius;

    /// <summary>Scatters the chests over some of the spots, and again every twenty seconds.</summary>
    public static void Add(GamePlayControllerView round, Vec3[] spots)
    {
        var holder = round.SceneObject.AddChild("Weapon chests");
        var config = new MapWeaponConfig
        {
            _spawnPoints = [.. spots.Select(spot => holder.AddChild("Spot", spot).Transform)],
            _weapons = [.. spots.Take(ChestCount).Select(spot => Build(holder.AddChild("Chest", spot)))],
        };
        var view = holder.Add(new MapWeaponView { _weaponConfig = holder.Add(config) });
        round.AddMapView(holder).WithSubViews(nameof(MapController.MapWeapon), view);
    }

    private static WeaponChest Build(SceneObject root)
    {
        root.Layer = GameLayers.Interactable;
        root.Add(
            new CapsuleCollider
            {
                IsTrigger = true,
                Radius = PromptRadius,
                Height = 3.4f,
                Center = Vec3.Up * 1.1f,
            }
        );
        root.AddChild("Box").Show(ChestModel.Base, WeaponModel.Paint);
        root.AddEffect("Twinkle", [ParticleStyles.Twinkle], Vec3.Up * 0.6f, playOnEnable: true);

        var display = root.AddChild("Display", Vec3.Up * 0.45f);
        display.Add<RotateAtCamera>();
        return root.Add(
            new WeaponChest
            {
                _weapon = Arsenal.Loot,
                _chest = display.AddChild("Weapon", localEulerAngles: new Vec3(-20, 70, 0)),
                _bannerBtn = Sign(root, "Click to take", 2.45f, Color.White),
                _freeIcon = Sign(root, "Free", 2.05f, Palette.Lime),
                _adsIcon = Sign(root, "Ad", 2.05f, Palette.Yellow),
                _currentTutorialPhase = Lessons.Movement,
            }
        );
    }

    /// <summary>A line over the chest, which the names of characters passing by step up from.</summary>
    private static SceneObject Sign(SceneObject chest, string text, float height, Color color)
    {
        var sign = chest.AddChild(text, Vec3.Up * height);
        var label = sign.Add(
            new WorldLabel
            {
                Text = text,
                Color = color,
                FacesCamera = true,
            }
        );
        sign.Add(new CrowdMark { _label = label });
        return sign;
    }
}

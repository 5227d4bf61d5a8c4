using static Dunegale.Content.WeaponModels;
using static Dunegale.Game.StatusEffect;

namespace Dunegale.Content;

/// <summary>Every weapon in the game, and where each is to be had.</summary>
public static class Arsenal
{
    /// <summary>Its weapons are the coin shop's guns, and its melee weapons the battlefield's cards.</summary>
    public static WeaponManagerCSO Manager => Assets.Once(BuildManager);

    /// <summary>What the player starts a round with.</summary>
    public static WeaponCSO Default => Clubs[0];

    /// <summary>What bots start a round with.</summary>
    public static WeaponCSO[] Clubs => Assets.Once(BuildClubs);

    /// <summary>What chests hold.</summary>
    public static WeaponCSO[] Loot => [.. Clubs[1..], Staff, .. Gadgets];

    public static WeaponCSO[] All => [Default, .. Loot, .. Manager.Weapons];

    private static WeaponCSO Staff => Assets.Once(BuildStaff);
    private static WeaponCSO[] Gadgets => Assets.Once(BuildGadgets);

    /// <summary>Gives a scene the pool from which weapons take their shots.</summary>
    public static SpawnPool ProjectilePool(SceneObject parent) =>
        parent
            .AddChild("Projectiles")
            .Add(new SpawnPool { PoolName = Projectile.PoolName, Templates = [.. Shots.All] });

    private static WeaponManagerCSO BuildManager()
    {
        // One hit decides a blind shoot, so a dearer gun buys a wider shot, and then one that goes through.
        WeaponCSO[] guns =
        [
            Gun(0, CorkGun, price: 0, Shots.Cork),
            Gun(1, WaterPistol, price: 30, Shots.Droplet),
            Gun(2, SixShooter, price: 120, Shots.Slug),
            Gun(3, Blunderbuss, price: 300, Shots.Scatter),
            Gun(4, RayGun, price: 600, Shots.Bolt),
            Gun(5, GloveCannon, price: 900, Shots.Glove),
            Gun(6, Bazooka, price: 1500, Shots.Rocket),
        ];
        return new()
        {
            Name = "Weapons",
            _id = SaveIds.Weapons,
            _children = guns,
            _weapons = guns,
            _projectileWeapons = guns,
            _meeleWeapons = [.. Clubs, Staff],
        };
    }

    private static WeaponCSO[] BuildClubs() =>
        [
            Item(10, Slapper, kit => kit.Slaps(force: 2.5f, reach: 1.9f, width: 1.8f)),
            Item(11, Bat, kit => kit.Slaps(force: 4, reach: 2.1f, width: 1.6f)),
            Item(12, Pan, kit => kit.Slaps(force: 3, reach: 1.9f, width: 2.4f)),
            Item(13, Fish, kit => kit.Slaps(force: 2, reach: 2.1f, width: 2.6f)),
            Item(14, Mallet, kit => kit.Slaps(force: 4.5f, reach: 2, width: 1.4f)),
            Item(15, Lollipop, kit => kit.Slaps(force: 2.5f, reach: 2.4f, width: 1.8f)),
        ];

    private static WeaponCSO BuildStaff() => Item(16, GorgonStaff, kit => kit.Petrifies(reach: 2));

    private static WeaponCSO[] BuildGadgets() =>
        [
            Item(20, InkBlaster, kit => kit.Shoots(Shots.InkBlob, KnockBack, force: 6, seconds: 1.5f)),
            Item(21, FreezeRay, kit => kit.Shoots(Shots.IceShard, Stunned, force: 0, seconds: 3)),
            Item(22, Bomb, kit => kit.Lobs(Shots.Bomb)),
            Item(23, Banana, kit => kit.Drops(Shots.Peel, force: 3, seconds: 2)),
            Item(24, Potion, kit => kit.Hides()),
            Item(25, SpringBoot, kit => kit.Springs(1.4f)),
            Item(26, RocketSkate, kit => kit.Hurries(1.5f)),
        ];

    private static WeaponCSO Gun(int id, WeaponModel model, float price, Template shot) =>
        Item(id, model, kit => kit.Shoots(shot, KnockBack, force: 5, seconds: 1), price);

    // Seen from the side; what is tall leans across the picture.
    private static Sprite Picture(WeaponModel model) =>
        Photo.Of(
            model.Name,
            () => model.Mesh,
            model.Mesh.Bounds.Size is var size && size.Z > size.Y ? new(12, -105, 0) : new(0, -105, 30),
            WeaponModel.Paint
        );

    // Saves refer to the id: never reuse or change one.
    private static WeaponCSO Item(int id, WeaponModel model, Action<WeaponKit> powers, float price = 0)
    {
        var template = new Template<WeaponView>(model.Name, root => powers(new WeaponKit(root, model)));
        return new()
        {
            _name = model.Name,
            _id = SaveIds.Weapon(id),
            _itemID = id,
            _weaponName = model.Name,
            _price = price,
            _icon = Picture(model),
            Template = template,
        };
    }
}

/*
 * Uses the weapons as player and bot and checks who feels which effect, for how long, and what is
 * left behind. Table gives each weapon its expected effect and the distance of its victim, and
 * EffectsOn turns a character's state back into effects that can be compared with it. Shots and
 * traps come from a shared pool, so tests look at what it has spawned to see whether one is still
 * about. The rest covers changes of weapon and of model.
 */
namespace Dunegale.Game.Tests;

public sealed class WeaponTests : YardTest
{
    private static readonly Vec3 Ahead = new(0, 0, 1.4f);

    // Every weapon is in a row, with where its victim has to stand.
    private static readonly (StatusEffect Effect, float Distance, string[] Weapons)[] Table =
    [
        (
            StatusEffect.KnockBack,
            1.6f,
            [
                .. new[]
                {
                    WeaponModels.Slapper,
                    WeaponModels.Bat,
                    WeaponModels.Pan,
                    WeaponModels.Fish,
                    WeaponModels.Mallet,
                    WeaponModels.Lollipop,
                }.Select(model => model.Name),
            ]
        ),
        (
            StatusEffect.KnockBack,
            8,
            [
                .. new[]
                {
                    WeaponModels.CorkGun,
                    WeaponModels.WaterPistol,
                    WeaponModels.SixShooter,
                    WeaponModels.Blunderbuss,
                    WeaponModels.RayGun,
                    WeaponModels.GloveCannon,
                    WeaponModels.Bazooka,
                    WeaponModels.InkBlaster,
                }.Select(model => model.Name),
            ]
        ),
        (StatusEffect.KnockBack, 3, [WeaponModels.Bomb.Name, WeaponModels.Banana.Name]),
        (StatusEffect.Stunned, 1.6f, [WeaponModels.GorgonStaff.Name]),
        (StatusEffect.Stunned, 8, [WeaponModels.FreezeRay.Name]),
        (StatusEffect.Invinsible, 1.6f, [WeaponModels.Potion.Name]),
        (StatusEffect.HighJump, 1.6f, [WeaponModels.SpringBoot.Name]),
        (StatusEffect.SpeedUp, 1.6f, [WeaponModels.RocketSkate.Name]),
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryWeaponAffectsTheRightCharacterForAWhileAndNobodyElse(bool heldByPlayer)
    {
        Enter();
        (Character holder, Character victim) = heldByPlayer
            ? (Player, Bots[0])
            : ((Character, Character))(Bots[0], Player);
        Character[] everyone = [Player, .. Bots];
        foreach (var weapon in Arsenal.All)
        {
            // Single throws when a weapon is in no row or in two, so a weapon added to the arsenal
            // needs its row here.
            var (effect, distance, _) = Table.Single(row => row.Weapons.Contains(weapon.WeaponName));
            // Knockbacks and stuns are meant for the victim, and the other effects are boons that
            // go to the holder.
            var target = effect is StatusEffect.KnockBack or StatusEffect.Stunned ? victim : holder;
            Put(holder, Vec3.Zero);
            Put(victim, Vec3.Forward * distance);
            // A bystander 1.4 behind the holder shows up in the seen effects if a weapon strikes
            // the wrong way.
            Put(Bots[1], -Ahead);
            // Health is set anew for each weapon, so one hit leaves 9 and a second would leave 8.
            victim.Health.SetHealth(10);

            HashSet<(Character, StatusEffect)> seen = [];
            holder.Weapon.InvokeOnWeaponChanged(weapon);
            if (heldByPlayer)
                Press(Key.F);
            else
                holder.Attack.InvokePreAttack();
            // Effects are gathered the whole time, as some begin and end within the watch. The set
            // must then hold the one expected pair, so a stray effect on anyone fails the test.
            Watch(11, () => seen.UnionWith(everyone.SelectMany(who => EffectsOn(who).Select(felt => (who, felt)))));
            Assert.True(seen.SetEquals([(target, effect)]), $"{weapon.WeaponName} gave {string.Join(", ", seen)}.");
            Assert.Equal(target == victim ? 9 : 10, victim.Health.Health);

            // These two boons last as long as the weapon is held, so it has to be changed before
            // everyone can be free of effects.
            if (effect is StatusEffect.HighJump or StatusEffect.SpeedUp)
                holder.Weapon.InvokeOnWeaponChanged(Arsenal.Default);
            Assert.Empty(everyone.SelectMany(EffectsOn));
            Assert.True(holder.Move.CanMove && victim.Move.CanMove && victim.Jump.CanJump, weapon.WeaponName);
            Assert.Empty(Pools.Get(Projectile.PoolName).Spawned);
        }
    }

    [Fact]
    public void ShotsThatHitNothingGoBackToTheirPoolButAPeelLiesInWaitForAnyLength()
    {
        Enter();
        var shots = Pools.Get(Projectile.PoolName);
        Player.Weapon.InvokeOnWeaponChanged(Named(WeaponModels.CorkGun.Name));
        Press(Key.F);
        Host.RunFor(0.7f);
        Assert.Single(shots.Spawned);
        // A shot that hits nothing is given up to 25 seconds to return to the pool.
        Assert.True(Host.RunUntil(() => !shots.Spawned.Any(), timeout: 25));

        Player.Weapon.InvokeOnWeaponChanged(Named(WeaponModels.Banana.Name));
        Press(Key.F);
        // Longer than a stray shot was allowed above, so the peel is shown not to share that
        // limit.
        Host.RunFor(40);
        var peel = Assert.Single(shots.Spawned);
        // The bot is put on the ground at the peel's place, and the peel's return to the pool
        // shows that it was sprung.
        Put(Bots[0], peel.Position with { Y = 0 });
        Assert.True(Host.RunUntil(() => !shots.Spawned.Any(), timeout: 1));
        Assert.False(Bots[0].Move.CanMove);
    }

    [Fact]
    public void ATrapStillCatchesSomeoneAfterWhoeverLaidItIsGone()
    {
        Enter();
        var layer = new SceneObject("Layer");
        var peel = FactoryObject.Spawn<Trap>(Projectile.PoolName, nameof(Shots.Peel));
        peel.Transform.Position = new(-6, 0.2f, 6);
        peel.Initialize(
            Vec3.Zero,
            new StatusEffectInfo.Builder().WithForce(3).WithDuration(2).Build(layer.Transform, StatusEffect.KnockBack)
        );
        // The effect was built with this transform as its source, so the trap must work after the
        // source has been destroyed.
        layer.Destroy();
        Host.RunFor(0.5f);

        Put(Bots[0], new(-6, 0, 6));
        Assert.True(Host.RunUntil(() => !Pools.Get(Projectile.PoolName).Spawned.Any(), timeout: 1));
        Assert.True(Bots[0].Status.IsKnockbacked);
    }

    [Fact]
    public void ChangingWeaponEndsAnInvisibilityCompletelyAndKeepsTheNewWeaponsBoon()
    {
        Enter();
        // Both kinds of character are tried, since each has its own way of changing weapons.
        foreach (Character character in (Character[])[Player, Bots[0]])
        {
            Afflict(character, StatusEffect.Invinsible, 10);
            character.Weapon.InvokeOnWeaponChanged(Named(WeaponModels.RocketSkate.Name));
            // An exact match: the old effect is gone at once, and the new weapon's boon has not
            // been cleared along with it.
            Assert.Equal([StatusEffect.SpeedUp], EffectsOn(character));
            Assert.False(character.Status.IsInvincible);
            Assert.All(
                character.Visual.CurrentVisualConfig._skinnedMeshRenderer,
                mesh => Assert.Equal(1, mesh.Overrides.GetColor(Material.ColorName).A)
            );
        }
        Assert.NotNull(Bots[0].View.GetInChildren<WorldLabel>());
    }

    [Fact]
    public void TheHeldWeaponMovesToEachNewModelAndLeavesNothingBehindWhenReplaced()
    {
        Enter();
        // Looked up at each call, because a change of model brings new limbs and a stored hand
        // would belong to the old one.
        Transform Hand() => Player.Weapon.CurrentLimbsConfig.GetEquipSlot(EquipSlotType.RightArm);
        var weapon = Hand().GetChild(0);
        var shifter = BoosterType.Shifter.GetBooster();
        foreach (var change in (Action[])[shifter.InvokeActiveBooster, shifter.InvokeDeactiveBooster])
        {
            var model = Player.Visual.CurrentVisualConfig;
            change();
            Host.Step();
            // The local still refers to the old model, and comparing equal to null is how a
            // destroyed object shows itself.
            Assert.True(model == null);
            // The very same weapon object must have moved over, with no second copy beside it.
            Assert.Same(weapon, Assert.Single(Hand().Children));
        }

        Player.Weapon.InvokeOnWeaponChanged(Named(WeaponModels.SpringBoot.Name));
        Assert.Empty(Hand().Children);
    }

    [Fact]
    public void ThePlayerHoldsANewWeaponBeforeItsBoonButABotOnlyAfter()
    {
        Enter();
        foreach (var (character, heldFirst) in ((Character, bool)[])[(Player, true), (Bots[0], false)])
        {
            var old = character.Weapon.CurrentWeaponView;
            WeaponView? heldDuringBoon = null;
            // The handler runs while the boon is being given, so it catches which weapon view the
            // character has at that moment: the new one for the player, the old one for the bot.
            character.Status.OnAddStatusEffect += _ => heldDuringBoon = character.Weapon.CurrentWeaponView;
            character.Weapon.InvokeOnWeaponChanged(Named(WeaponModels.SpringBoot.Name));

            Assert.NotSame(old, character.Weapon.CurrentWeaponView);
            Assert.Same(heldFirst ? character.Weapon.CurrentWeaponView : old, heldDuringBoon);
        }
    }

    private static IEnumerable<StatusEffect> EffectsOn(Character character)
    {
        // A knockback is told from the hit animation together with lost movement, as either one
        // alone could have another cause.
        if (character.Animation.State == AnimationState.Hit && !character.Move.CanMove)
            yield return StatusEffect.KnockBack;
        if (character.Status.IsStunned)
            yield return StatusEffect.Stunned;
        // A changed speed is reported as SpeedUp only without Invinsible, so that one effect is
        // not counted as two.
        if (character.Status.IsInvinsible)
            yield return StatusEffect.Invinsible;
        else if (character.Move.SpeedMultiplier != 1)
            yield return StatusEffect.SpeedUp;
        if (character.Jump.ForceMultiplier != 1)
            yield return StatusEffect.HighJump;
    }
}

namespace Dunegale.Game;

/// <summary>What the player and a bot have in common: a plain model made of one part per concern.</summary>
public abstract class Character
{
    private const float Earshot = 2f;

    public abstract BaseStatus Status { get; }
    public abstract BaseMove Move { get; }
    public abstract BaseAnimation Animation { get; }
    public abstract BaseJump Jump { get; }
    public abstract BaseCollision Collision { get; }
    public abstract BaseDied Died { get; }
    public abstract BaseVisual Visual { get; }
    public abstract BaseAttack Attack { get; }
    public abstract BaseWeapon Weapon { get; }
    public abstract BaseHealth Health { get; }

    /// <summary>The round this character plays in.</summary>
    public abstract GamePlayController Round { get; }

    /// <summary>The root of the character's scene object, at its feet.</summary>
    public abstract Transform Transform { get; }

    public abstract bool IsClimbing { get; }

    /// <summary>The character whose root object carries <paramref name="component"/>, or null.</summary>
    public static Character? Of(Component component) => component.Get<ICharacterView>()?.Character;

    /// <summary>Whether the character is close enough to the player for its grunts and blows to be heard.</summary>
    public bool IsNearPlayer() =>
        Vec3.Distance(Transform.Position, Round.PlayerController.Player.Transform.Position) < Earshot;

    /// <summary>Gives or takes the ability to move and jump, as attacks, knockbacks and stuns do.</summary>
    public void SetInControl(bool inControl)
    {
        Move.SetCanMove(inControl);
        Jump.SetCanJump(inControl);
    }
}

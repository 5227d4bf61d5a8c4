namespace Dunegale.Game;

/// <summary>Stands the equipped character on the home screen, and swaps it as soon as another is equipped.</summary>
public sealed class HomeCharacterView : View<MainUIDetail>
{
    private const float PopInTime = 0.35f;

    [Stored]
    internal Transform _stand = null!;

    [Stored]
    internal UiImage _avatar = null!;

    private CharacterCSO? _shown;

    protected override void OnUpdate()
    {
        // Equipping raises no event.
        if (!IsSetupGeneric || _shown == Data.SkinManager.CurrentCharacter)
            return;
        _shown = Data.SkinManager.CurrentCharacter;
        _avatar.Sprite = _shown.Icon;
        _stand.SceneObject.DestroyAllChildren();
        _shown.Template.Instantiate(_stand);
        _stand.TweenScale(1, PopInTime).From(Vec3.One / 2).WithEase(Ease.OutBack);
    }
}

using System.Collections;

namespace Dunegale.Game;

/// <summary>Lava that rises to the flood line; it kills through its own trap tag, not through this view.</summary>
public sealed class MapLavaView() : DisasterView(DisasterType.Lava)
{
    [Stored]
    internal Transform _lava = null!;

    protected override IEnumerator Run()
    {
        _lava.SceneObject.SetActive(true);
        yield return _lava.TweenPositionY(Buildings.FloodHeight(), Data.TimeDuration);
    }
}

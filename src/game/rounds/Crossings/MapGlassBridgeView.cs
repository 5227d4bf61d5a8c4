/*
 * Bakes the panels under two containers into parallel arrays, and at setup marks one panel of each
 * index pair, by an even draw, as the one that shatters.
 */
namespace Dunegale.Game;

/// <summary>The glass bridge, where one panel of each pair, drawn anew every round, gives way.</summary>
public sealed class MapGlassBridgeView : CrossingView<MapGlassBridge>
{
    [Stored]
    internal Transform _leftContainer = null!;

    [Stored]
    internal Transform _rightContainer = null!;

    [Stored]
    internal BridgeGlassPlatform[] _leftSide = [];

    [Stored]
    internal BridgeGlassPlatform[] _rightSide = [];

    protected override void OnBake()
    {
        _leftSide = _leftContainer.GetAllInChildren<BridgeGlassPlatform>();
        _rightSide = _rightContainer.GetAllInChildren<BridgeGlassPlatform>();
    }

    protected override void OnSetup()
    {
        base.OnSetup();
        // Zip pairs by index and stops at the shorter array, so both containers must hold equally
        // many panels in matching order.
        foreach (var (left, right) in _leftSide.Zip(_rightSide))
        {
            bool leftBreaks = Rng.Range(0, 2) == 0;
            left.Setup(leftBreaks);
            right.Setup(!leftBreaks);
        }
    }
}

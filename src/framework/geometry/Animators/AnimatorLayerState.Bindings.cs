/*
 * Gives layers 0 to 3 properties that forward to SetState, Crossfade and GetState with the layer
 * number filled in. States can be set by name or by hash, but are read back only as hashes, which
 * is why the string properties have no getter. Without an animator, writes do nothing and reads
 * give 0.
 */
namespace Corvane;

// A bound event carries one value, so the layer has to be part of the name.
public partial class AnimatorLayerState
{
    public string State_0
    {
        set => SetState(0, value);
    }
    /// <summary>
    /// No duration is passed, so the fade takes defaultCrossfadeDuration.
    /// </summary>
    public string State_0_Crossfade
    {
        set => Crossfade(0, value);
    }
    public int State_0_Int
    {
        get => GetState(0);
        set => SetState(0, value);
    }
    /// <summary>
    /// Reads the same hash as State_0_Int; the two differ only in how a write gets to the new
    /// state.
    /// </summary>
    public int State_0_Int_Crossfade
    {
        get => GetState(0);
        set => Crossfade(0, value);
    }

    public string State_1
    {
        set => SetState(1, value);
    }
    public string State_1_Crossfade
    {
        set => Crossfade(1, value);
    }
    public int State_1_Int
    {
        get => GetState(1);
        set => SetState(1, value);
    }
    public int State_1_Int_Crossfade
    {
        get => GetState(1);
        set => Crossfade(1, value);
    }

    public string State_2
    {
        set => SetState(2, value);
    }
    public string State_2_Crossfade
    {
        set => Crossfade(2, value);
    }
    public int State_2_Int
    {
        get => GetState(2);
        set => SetState(2, value);
    }
    public int State_2_Int_Crossfade
    {
        get => GetState(2);
        set => Crossfade(2, value);
    }

    public string State_3
    {
        set => SetState(3, value);
    }
    public string State_3_Crossfade
    {
        set => Crossfade(3, value);
    }
    public int State_3_Int
    {
        get => GetState(3);
        set => SetState(3, value);
    }
    public int State_3_Int_Crossfade
    {
        get => GetState(3);
        set => Crossfade(3, value);
    }
}

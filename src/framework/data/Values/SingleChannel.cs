namespace Corvane.DataArchitecture;

/// <summary>What stored values and component values have in common: one channel, which is also the one number they give.</summary>
internal static class SingleChannel
{
    public static void Announce(IDataHolder holder)
    {
        (holder as IValuesGiver)?.OnGivingValueChanged?.Invoke(0);
        holder.InvokeDataChangedAll();
    }
}

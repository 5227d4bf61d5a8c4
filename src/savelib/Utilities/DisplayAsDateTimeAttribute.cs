namespace Dunegale.SaveLib;

/// <summary>Tells an editing tool to show the field's number as a date and time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayAsDateTimeAttribute : Attribute
{
    public string format = "yyyy-MM-dd HH:mm:ss,fff";
}

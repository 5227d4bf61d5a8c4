/*
 * Classifies part names and weighs them against each other. Type searches the groups in typeDict,
 * Side reads the text of the name, and GetNormalizedMasses turns the weights in MassOf into
 * shares, which Doll.DistributeMass multiplies by a doll's total mass. The groups and the weights
 * are separate lists, so a new part needs an entry in both.
 */
using static Corvane.Doll.PartName;

namespace Corvane.Doll;

/// <summary>The groups, sides and relative masses of a human body's parts.</summary>
public static class BodypartUtils
{
    public static readonly IReadOnlyDictionary<PartType, PartName[]> typeDict = new Dictionary<PartType, PartName[]>
    {
        [PartType.Body] = [Hip, Spine, Spine1, Spine2],
        [PartType.Head] = [Neck, Head],
        [PartType.Legs] = [LeftLeg, LeftUpLeg, LeftFoot, RightLeg, RightUpLeg, RightFoot],
        [PartType.Arms] =
        [
            LeftShoulder,
            LeftArm,
            LeftForeArm,
            LeftHand,
            RightShoulder,
            RightArm,
            RightForeArm,
            RightHand,
        ],
    };

    /// <summary>
    /// Has an entry for each PartName, with 0 for those that MassOf doesn't list.
    /// </summary>
    public static readonly IReadOnlyDictionary<PartName, float> masses = Enum.GetValues<PartName>()
        .ToDictionary(name => name, MassOf);

    public static bool Is(this PartName name, params PartName[] names) => names.Contains(name);

    /// <summary>
    /// A name in no group yields the default value of PartType, because FirstOrDefault then returns
    /// an empty pair.
    /// </summary>
    public static PartType Type(this PartName name) => typeDict.FirstOrDefault(group => name.Is(group.Value)).Key;

    public static PartSide Side(this PartName name) =>
        name.ToString().Contains(nameof(PartSide.Left)) ? PartSide.Left
        : name.ToString().Contains(nameof(PartSide.Right)) ? PartSide.Right
        : PartSide.None;

    /// <summary>Each part's share of a whole body.</summary>
    public static Dictionary<PartName, float> GetNormalizedMasses() => GetNormalizedMasses(masses.Keys);

    /// <summary>Each part's share of a body that has only these.</summary>
    public static Dictionary<PartName, float> GetNormalizedMasses(IEnumerable<PartName> including)
    {
        // Intersect drops repeats, so a name given twice counts once. Hip and Head alone weigh 1
        // and 0.25, which makes their shares 0.8 and 0.2.
        PartName[] names = [.. masses.Keys.Intersect(including)];
        float sum = names.Sum(MassOf);
        // When the names all weigh 0, their shares are 0 rather than the NaN of 0 / 0.
        return names.ToDictionary(name => name, name => sum > 0 ? MassOf(name) / sum : 0);
    }

    private static float MassOf(PartName name) =>
        name switch
        {
            Hip => 1,
            Spine or Spine1 or Spine2 => 0.5f,
            Neck => 0.2f,
            Head => 0.25f,
            LeftUpLeg or RightUpLeg => 0.5f,
            LeftLeg or RightLeg => 0.25f,
            LeftFoot or RightFoot => 0.07f,
            LeftShoulder or RightShoulder or LeftArm or RightArm => 0.1f,
            LeftForeArm or RightForeArm => 0.075f,
            LeftHand or RightHand => 0.02f,
            _ => 0,
        };
}

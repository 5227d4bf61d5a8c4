/*
 * Turns a list of entries into a ParameterPack in two passes: first each entry makes its
 * parameter, then each combiner receives the parameters that its references name by guid. A
 * reference may thus point to a later entry.
 */
namespace Corvane.DataArchitecture;

/// <summary>The plan from which any number of independent parameter packs are built.</summary>
public class ParametersBlueprint : Asset
{
    public List<ParametersBlueprintEntry> entries = [];

    public IEnumerable<string?> Labels => entries.Select(entry => entry.label);

    /// <summary>Two entries with one label are logged, and then throw.</summary>
    public ParameterPack Create()
    {
        if (entries.Where(entry => entry.HasLabel).CountBy(entry => entry.label!).Any(label => label.Value > 1))
            Log.Error("DUPLICATE PARAMETER LABEL", this);

        var pairs = entries.ConvertAll(entry => (Entry: entry, Parameter: entry.Create()));
        foreach (var (entry, parameter) in pairs)
        {
            if (parameter is not AParameterCombiner combiner)
                continue;
            foreach (var child in pairs)
            {
                // Children join in the order of entries, not of references; a guid that matches no
                // entry adds nothing.
                if (child.Parameter != null && entry.references.Contains(child.Entry.guid))
                    combiner.AddParam(child.Parameter);
            }
        }
        // Unlabelled parameters stay out of the pack but live on as children of combiners.
        return new(
            pairs.Where(pair => pair.Entry.HasLabel).ToDictionary(pair => pair.Entry.label!, pair => pair.Parameter)
        );
    }
}

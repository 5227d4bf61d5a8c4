namespace Dunegale.Content;

/// <summary>The plan of a town for disasters to strike.</summary>
public sealed record MapDesign(string Name, Island Island, Action<MapSite> Plan)
{
    /// <summary>The parent is expected at the world's origin, around which the disasters strike.</summary>
    public MapLayout Build(SceneObject parent)
    {
        var site = new MapSite(parent.AddChild(Name), Island);
        Plan(site);
        return site.Finish();
    }
}

namespace Dunegale.Content;

/// <summary>Fades the crowns, awnings and lamps between the camera and the player, which no collider keeps it out of.</summary>
internal sealed class SeeThroughProps : Component
{
    private const float Faintest = 0.22f;
    private const float FadePerSecond = 5;

    // What the player merely stands beside hides nothing.
    private const float Elbowroom = 0.9f;

    // Any nearer to the camera, a prop fills the picture even if it leaves the player clear.
    private const float LensRoom = 1.3f;

    [Stored]
    internal OrbitRig _rig = null!;

    private MeshRenderer[] _props = [];

    protected override void OnStart() => _props = [.. Scenes.FindAll<TallProp>().Select(prop => prop._look)];

    protected override void OnLateUpdate()
    {
        if (_rig.Follow == null)
            return;
        Vec3 eye = Transform.Position;
        Vec3 sight = _rig.Follow.Position + Vec3.Up * (CharacterFrame.Height * 0.7f) - eye;
        Vec3 end = eye + sight.Normalized * MathF.Max(sight.Length - Elbowroom, 0);
        foreach (MeshRenderer prop in _props)
        {
            if (prop == null)
                continue;
            Box bounds = prop.Bounds;
            bool hides = bounds.IsCrossedBy(eye, end) || Vec3.Distance(bounds.ClosestPoint(eye), eye) < LensRoom;
            float opacity = Maths.MoveTowards(prop.Tint.A, hides ? Faintest : 1, FadePerSecond * Clock.UnscaledDelta);
            if (opacity != prop.Tint.A)
                prop.Tint = prop.Tint.WithAlpha(opacity);
        }
    }
}

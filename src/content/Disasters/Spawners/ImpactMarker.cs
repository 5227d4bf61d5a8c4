namespace Dunegale.Content;

/// <summary>Draws a ring on the ground where a falling rock will land, as the sky above the player is out of view.</summary>
internal sealed class ImpactMarker : Component
{
    private const float WarningSeconds = 1.3f;
    private const float Lift = 0.16f;

    [Stored]
    internal Body _rock = null!;

    [Stored]
    internal MeshRenderer _ring = null!;

    /// <summary>The blast's radius for a rock of scale 1.</summary>
    [Stored]
    internal float _radius;

    public bool IsShown => _ring.Enabled;

    public static void AddTo(SceneObject rock, float radius)
    {
        SceneObject marker = rock.AddChild("Impact marker");
        MeshRenderer ring = marker.Show(Shapes.Quad, EffectParts.Ring);
        (ring.Enabled, ring.CastsShadows) = (false, false);
        marker.Add(
            new ImpactMarker
            {
                _rock = rock.Require<Body>(),
                _ring = ring,
                _radius = radius,
            }
        );
    }

    protected override void OnLateUpdate()
    {
        var (position, velocity, gravity) = (_rock.Transform.Position, _rock.Velocity, -Physics.Gravity.Y);
        float seconds =
            (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2 * gravity * MathF.Max(position.Y, 0))) / gravity;
        _ring.Enabled = position.Y > 0 && seconds < WarningSeconds;
        if (!_ring.Enabled)
            return;
        Transform.SetPose((position + velocity * seconds) with { Y = Lift }, Quat.Euler(90, 0, 0));
        Transform.LocalScale = Vec3.One * (2 * _radius);
        _ring.Tint = Palette.Red.WithAlpha(1 - 0.6f * seconds / WarningSeconds);
    }
}

namespace Dunegale.Content;

/// <summary>A stage's picture for the menus, taken of its real platforms.</summary>
internal static class CoursePicture
{
    public static Sprite Of(CoursePlan plan) =>
        Photo.Of(
            plan.Name,
            600,
            400,
            (stage, camera) =>
            {
                CourseMap.AddLand(stage, plan);
                camera.Backdrop = Backdrop.Sky;
                camera.Aim(plan.Leg(1)[1].Top, new(24, 140, 0), 15);
            }
        );
}

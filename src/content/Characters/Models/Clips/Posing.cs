namespace Dunegale.Content;

/// <summary>An animator's words for the character rig. Angles are in degrees.</summary>
internal static class Posing
{
    extension(ClipBuilder clip)
    {
        /// <summary>Lifts the whole body, and stretches (above 1) or squashes it without changing its volume.</summary>
        public ClipBuilder Bounce(float lift, float stretch, float forward = 0)
        {
            float girth = 1 / MathF.Sqrt(stretch);
            return clip.Move(Bones.Base, 0, lift, forward).Scale(Bones.Base, girth, stretch, girth);
        }

        public ClipBuilder Body(float lean, float twist = 0, float roll = 0) =>
            clip.Turn(Bones.Core, lean, twist, roll);

        /// <summary>A positive twist draws the right shoulder back.</summary>
        public ClipBuilder Chest(float lean, float twist = 0, float roll = 0) =>
            clip.Turn(Bones.Torso, lean, twist, roll);

        public ClipBuilder Head(float nod, float turn = 0, float tilt = 0) => clip.Turn(Bones.Head, nod, turn, tilt);

        /// <summary>Swings the arm forward and up, spreads it from the body, and then sweeps it outwards.</summary>
        public ClipBuilder RightArm(float swing, float spread, float sweep = 0) =>
            clip.Turn(Bones.RightArm, -swing, sweep, spread);

        public ClipBuilder LeftArm(float swing, float spread, float sweep = 0) =>
            clip.Turn(Bones.LeftArm, -swing, -sweep, -spread);

        public ClipBuilder Arms(float swing, float spread) => clip.RightArm(swing, spread).LeftArm(swing, spread);

        /// <summary>Swings each leg forward, and spreads both.</summary>
        public ClipBuilder Legs(float left, float right, float spread = 0) =>
            clip.Turn(Bones.LeftLeg, -left, 0, -spread).Turn(Bones.RightLeg, -right, 0, spread);

        /// <summary>Standing at ease: where most one-off clips begin and end.</summary>
        public ClipBuilder Standing() => clip.Bounce(0, 1).Body(0).Chest(0).Head(0).Arms(4, 8).Legs(0, 0, 2);
    }
}

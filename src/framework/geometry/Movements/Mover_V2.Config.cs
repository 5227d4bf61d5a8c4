namespace Corvane.Pathing;

public partial class Mover_V2
{
    /// <summary>What limits how fast the object turns.</summary>
    public enum RotateMode
    {
        Instant,
        ByRotateSpeed,
        ByTranslate,
    }

    /// <summary>How fast the object moves.</summary>
    [Serializable]
    public class ConfigTranslate
    {
        public float moveSpeed = 10;

        public float MoveSpeed => moveSpeed;
    }

    /// <summary>How fast the object turns.</summary>
    [Serializable]
    public class ConfigRotate
    {
        public RotateMode rotateMode;

        /// <summary>Degrees a second.</summary>
        public float rotateSpeed = 360;

        /// <summary>Degrees for each unit moved.</summary>
        public float translateToRotateRatio = 90;

        public RotateMode RotateMode => rotateMode;
        public float RotateSpeed => rotateSpeed;
        public float TranslateToRotateRatio => translateToRotateRatio;
    }
}

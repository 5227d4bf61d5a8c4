namespace Corvane.Pathing;

public partial class SimpleMover
{
    /// <summary>How a move repeats, and whom it tells.</summary>
    [Serializable]
    public class MoveParams
    {
        public string? label;

        /// <summary>How many times the length is travelled in all: 0 means once, -1 without end.</summary>
        public int repeats;
        public LoopMode repeatType;
        public bool flip;
        public float offset;
        public Action? onStart;
        public Action? onComplete;
        public Action? onKill;

        /// <summary>Called after every step with the share of the length reached.</summary>
        public Action<float>? onUpdate;

        /// <summary>Maps the distance travelled in all, a, to a distance f along a move of length l.</summary>
        public virtual void CalculateDistance(float a, float l, out float f, out bool isReversing)
        {
            (f, isReversing) = (flip ? l - (offset + a) : offset + a, flip);
            if (repeats == 0)
                return;
            if (l == 0)
                f = 0;
            else if (repeatType != LoopMode.BackAndForth)
                f = Maths.Repeat(f, l);
            else
            {
                isReversing ^= Math.Abs(MathF.Floor(f / l) % 2) == 1;
                f = Maths.PingPong(f, l);
            }
        }

        public void InvokeStart() => onStart?.Invoke();

        public void InvokeComplete() => onComplete?.Invoke();

        public void InvokeKill() => onKill?.Invoke();
    }
}

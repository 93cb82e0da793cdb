public static partial class Helper
{
    public sealed class Counter(float duration, Action? complete)
    {
        /// <summary>
        /// A duration of zero or less becomes this tiny wait, since UpdateCounter skips a counter
        /// at zero and would never complete it.
        /// </summary>
        private const float Instant = 1e-6f;

        public Action? OnComplete = complete;

        /// <summary>Seconds left.</summary>
        public float Timer { get; set; } = duration > 0 ? duration : Instant;

        public bool IsPause { get; set; }

        public static implicit operator bool(Counter? counter) => counter is not null;

        public void UpdateCounter(float delta)
        {
            if (IsPause || Timer <= 0)
                return;

            Timer -= delta;
            if (Timer > 0)
                return;

            // For a counter from CreateCounter this runs the caller's action first, then the
            // removal added there.
            OnComplete?.Invoke();
            OnComplete = null;
        }

        public void Cancel()
        {
            // Zero makes later updates return early, so the action is not called.
            Timer = 0;
            RemoveCounter(this);
        }
    }
}

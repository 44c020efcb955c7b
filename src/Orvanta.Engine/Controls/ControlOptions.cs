namespace Orvanta.Engine;

/// <summary>Settings that chain onto any control, so that a tree reads as one expression.</summary>
public static class ControlOptions
{
    extension<T>(T control)
        where T : Control
    {
        /// <summary>Takes a share of the room left in its row or column, and gives way when there is too little.</summary>
        public T Grow(float weight = 1) => control.With(c => c.GrowWeight = weight);

        public T Width(float width) => control.With(c => c.FixedWidth = width);

        public T Height(float height) => control.With(c => c.FixedHeight = height);

        public T Size(float side) => control.Width(side).Height(side);

        public T AtLeast(float width = 0, float height = 0) => control.With(c => c.MinSize = new(width, height));

        public T AtMost(float width) => control.With(c => c.MaxWidth = width);

        public T Pad(float all) => control.Pad(all, all);

        public T Pad(float sides, float topAndBottom) =>
            control.With(c => c.Padding = new(sides, topAndBottom, sides, topAndBottom));

        public T At(Align? x = null, Align? y = null) =>
            control.With(c => (c.AlignX, c.AlignY) = (x ?? c.AlignX, y ?? c.AlignY));

        public T Centered() => control.At(Align.Center, Align.Center);

        public T Spoken(string? label) => control.With(c => c.SpokenLabel = label);

        /// <summary>A spoken label that is put into words only when the reader or a test asks for it.</summary>
        public T Spoken(Func<string> label) => control.With(c => c.SpeakLater(label));

        public T Tip(string? tooltip) => control.With(c => c.Tooltip = tooltip);

        /// <summary>Is spoken when it appears while the clock runs, and not only after something the player did.</summary>
        public T Live() => control.With(c => c.Live = true);

        /// <summary>Is left out of its panel's reading and said when it has the focus, as what stands on every panel is.</summary>
        public T SpokenOnFocus() => control.With(c => c.SpokenOnFocus = true);

        /// <summary>Has the focus when its panel opens.</summary>
        public T FocusFirst() => control.With(c => c.FocusRank = 2);

        /// <summary>Has the focus at opening only when there is nothing else.</summary>
        public T FocusLast() => control.With(c => c.FocusRank = -1);

        public T With(Action<T> change)
        {
            change(control);
            return control;
        }
    }
}

namespace Vexlor.Game.Foundation;

// Small motions that play whenever their element is shown. They run on real time, since the
// interface stays alive while the game is paused.
partial class Kit
{
    const float PopSeconds = 0.3f;

    extension<T>(T element)
        where T : UiElement
    {
        /// <summary>Swells and settles, to ask for a tap.</summary>
        public T Pulsing(float by = 0.1f) =>
            element.Playing(() => Swing(0.55f, share => element.Scaled(1 + by * share)));

        /// <summary>Drifts up and down about wherever it is.</summary>
        public T Bobbing(float height = 16)
        {
            float lift = 0;
            return element.Playing(() =>
                Swing(
                    0.7f,
                    share =>
                    {
                        element.AnchoredPosition += new Vector2(0, height * share - lift);
                        lift = height * share;
                    }
                )
            );
        }

        /// <summary>Turns clockwise.</summary>
        public T Spinning(float secondsPerTurn = 1) =>
            element.Playing(() =>
                Tween
                    .Value(0, -360, secondsPerTurn, angle => element.Angle = angle)
                    .WithEase(Ease.Linear)
                    .Loop()
            );

        /// <summary>Springs up from nothing.</summary>
        public T PoppingIn(float delay = 0)
        {
            // The wait is part of the tween, so that the element is unseen during it.
            void ShowAt(float seconds) =>
                element.Scaled(Ease.OutBack.Evaluate(Math.Max(0, seconds) / PopSeconds));
            return element.Playing(() =>
                Tween.Value(-delay, PopSeconds, delay + PopSeconds, ShowAt).WithEase(Ease.Linear)
            );
        }

        T Playing(Func<Tween> motion)
        {
            element.Add(new TweenPlayer(_ => motion().Unscaled()));
            return element;
        }
    }

    /// <summary>Sweeps a glint over an image now and then.</summary>
    public static Image Shining(this Image image)
    {
        image.Add<Shine>();
        return image;
    }

    static Tween Swing(float seconds, Action<float> apply) =>
        Tween
            .Value(0, 1, seconds, apply)
            .WithEase(Ease.InOutSine)
            .Loop(Tween.Endless, LoopStyle.Yoyo);
}

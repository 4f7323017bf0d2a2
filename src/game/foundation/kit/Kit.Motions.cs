namespace Vexlor.Game.Foundation;

// Small motions that play whenever their element is shown. They run on real time, since the
// interface stays alive while the game is paused.
partial class Kit
{
    const float PopSeconds = 0.3f;
    const float FadeInFrom = 0.9f;
    const float SlamFrom = 1.6f;
    const float SlamFadeIn = 6;
    internal const float SettleSeconds = 0.6f;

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
        public T PoppingIn(float delay = 0) =>
            element.Entering(delay, share => element.Scaled(Ease.OutBack.Evaluate(share)));

        /// <summary>
        /// Fades in as it grows the last little way to its size: for what is read as it comes, which
        /// springing up from nothing showed too small to read in its first moments.
        /// </summary>
        public T FadingIn(float delay = 0) =>
            element.Entering(
                delay,
                share =>
                {
                    element.Group.Alpha = share;
                    element.Scaled(float.Lerp(FadeInFrom, 1, Ease.OutBack.Evaluate(share)));
                }
            );

        /// <summary>
        /// Fades in, unseen until then, once it has been shown for that long: for what covers a wait,
        /// which most waits end before it is worth showing.
        /// </summary>
        public T AppearingAfter(float delay)
        {
            element.Group.Alpha = 0;
            return element.Entering(delay, share => element.Group.Alpha = share);
        }

        /// <summary>Glides to its place from that far away.</summary>
        public T SlidingIn(Vector2 from, float delay = 0)
        {
            var shift = Vector2.Zero;
            return element.Entering(
                delay,
                share =>
                {
                    var next = from * (1 - Ease.OutCubic.Evaluate(share));
                    element.AnchoredPosition += next - shift;
                    shift = next;
                }
            );
        }

        /// <summary>
        /// Falls onto the picture from in front of it, like a stamp. From a little larger only: from
        /// three times its size, its first frames were giant washed-out letters across the screen.
        /// </summary>
        public T Slamming(float delay = 0) =>
            element.Entering(
                delay,
                share =>
                {
                    element.Group.Alpha = Math.Min(1, share * SlamFadeIn);
                    element.Scaled(float.Lerp(SlamFrom, 1, Ease.OutBack.Evaluate(share)));
                }
            );

        /// <summary>
        /// Takes no tap after it shows until the pointer has left it alone for a moment, so that the
        /// taps of a player who was busy with what stood there before are not taken as its own.
        /// </summary>
        /// <param name="faint">What is drawn faint meanwhile, if not all of it: its buttons, where what they stand under is read at once.</param>
        /// <param name="refusesCarriedTap">
        /// Refuses the first tap that falls where the player's last one before it showed fell, beat or none:
        /// for what comes on where a player taps on through a fight, whose next tap there is still the fight's.
        /// </param>
        public T Settling(
            float seconds = SettleSeconds,
            UiElement? faint = null,
            bool refusesCarriedTap = false
        )
        {
            element.Add(
                new Settle(seconds, faint: faint ?? element, refusesCarriedTap: refusesCarriedTap)
            );
            return element;
        }

        /// <summary>Shakes with a bump at a tap while greyed: it is not time for it yet.</summary>
        public T AnsweringWhenGreyed()
        {
            element.Add(new AnswersWhenGreyed());
            return element;
        }

        /// <summary>The wait is part of the tween, so that the element is unseen during it.</summary>
        T Entering(float delay, Action<float> showAt) =>
            element.Playing(() =>
                Tween
                    .Value(
                        -delay,
                        PopSeconds,
                        delay + PopSeconds,
                        seconds => showAt(Math.Max(0, seconds) / PopSeconds)
                    )
                    .WithEase(Ease.Linear)
            );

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

/*
 * Builds tweens that move, turn, scale or shake a SceneObject by pairing a getter and a setter for
 * one of its pose properties with a goal and a duration. The object is also handed over as the
 * tween's target, and KillTweens passes that same object to Tweens.Kill. Single-axis moves go
 * through PositionAxis, and rotation goals are blended by Turn. TweenSpin blends angles instead,
 * since a quaternion cannot hold whole turns.
 */
namespace Vexlor.Engine.Tweening;

/// <summary>Tweens of an object's pose.</summary>
public static class SceneObjectTweens
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.To(target, () => target.Position, value => target.Position = value, to, seconds);

        // The number after local is the index into the vector: 0 for x, 1 for y, 2 for z.
        public Tween TweenX(float to, float seconds) =>
            PositionAxis(target, local: false, 0, to, seconds);

        public Tween TweenY(float to, float seconds) =>
            PositionAxis(target, local: false, 1, to, seconds);

        public Tween TweenZ(float to, float seconds) =>
            PositionAxis(target, local: false, 2, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.To(
                target,
                () => target.LocalPosition,
                value => target.LocalPosition = value,
                to,
                seconds
            );

        public Tween TweenLocalY(float to, float seconds) =>
            PositionAxis(target, local: true, 1, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(
                target,
                () => target.LocalScale,
                value => target.LocalScale = value,
                to,
                seconds
            );

        // One number serves all three axes, so an object scaled (1, 2, 3) and sent to 2 ends even,
        // at (2, 2, 2).
        public Tween TweenScale(float to, float seconds) =>
            target.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            new ValueTween<Quaternion>(
                target,
                () => target.Rotation,
                value => target.Rotation = value,
                to,
                seconds,
                Turn
            );

        // The angles become a quaternion first, which drops whole turns: 370 degrees about one
        // axis ends at the same pose as 10 and gets there the short way. Use TweenSpin where the
        // turns themselves matter.
        public Tween TweenRotation(Vector3 eulerAngles, float seconds) =>
            target.TweenRotation(Rotations.Euler(eulerAngles), seconds);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            new ValueTween<Quaternion>(
                target,
                () => target.LocalRotation,
                value => target.LocalRotation = value,
                to,
                seconds,
                Turn
            );

        public Tween TweenLocalRotation(Vector3 eulerAngles, float seconds) =>
            target.TweenLocalRotation(Rotations.Euler(eulerAngles), seconds);

        /// <summary>Turns about its own axes by so many degrees, whole turns included.</summary>
        public Tween TweenSpin(Vector3 degrees, float seconds)
        {
            // Shared by ReadStart and the setter. ReadStart has to run before the first step, or
            // the spin would be laid on Identity and the object's own rotation lost.
            var start = Quaternion.Identity;
            // Blending the angles keeps whole turns: 720 degrees about y passes through 360 on the
            // way, whereas as a quaternion it is the same pose as no turn at all.
            return Tween.To(
                target,
                ReadStart,
                turned => target.LocalRotation = start * Rotations.Euler(turned),
                degrees,
                seconds
            );

            Vector3 ReadStart()
            {
                start = target.LocalRotation;
                // The tweened value is the angle added since the start, so it begins at zero
                // whatever the object's rotation.
                return Vector3.Zero;
            }
        }

        /// <summary>Turns to face a point; an <paramref name="upright"/> object only turns about the vertical.</summary>
        public Tween TweenLookAt(Vector3 point, float seconds, bool upright = false)
        {
            // Worked out once, at the call, so later moves of the object do not change the aim.
            // When upright, an offset of (3, 5, 4) becomes (3, 0, 4), which leaves height out of
            // the turn.
            var direction = (point - target.Position) * new Vector3(1, upright ? 0 : 1, 1);
            // There is no direction to look along when the point is at the object or, if upright,
            // straight above or below it. The goal is then the rotation it has now.
            return target.TweenRotation(
                direction == Vector3.Zero ? target.Rotation : Rotations.LookAlong(direction),
                seconds
            );
        }

        public Tween TweenJump(Vector3 to, float height, int hops, float seconds) =>
            Tween.Jump(
                target,
                () => target.Position,
                value => target.Position = value,
                to,
                height,
                hops,
                seconds
            );

        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">From 0, a regular swing, to 180.</param>
        public Tween ShakePosition(
            float seconds,
            Vector3 strength,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) =>
            new ShakeTween(
                target,
                ShakeTween.Property.Position,
                seconds,
                strength,
                vibrato,
                randomness,
                fadeOut
            );

        // Differs from ShakePosition in the property it names, so the strength of the swing is
        // given in degrees about each axis.
        public Tween ShakeRotation(
            float seconds,
            Vector3 degrees,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) =>
            new ShakeTween(
                target,
                ShakeTween.Property.Rotation,
                seconds,
                degrees,
                vibrato,
                randomness,
                fadeOut
            );

        /// <inheritdoc cref="Tweens.Kill"/>
        public void KillTweens(bool complete = false) => Tweens.Kill(target, complete);
    }

    /// <summary>Stops the tweens aimed at the component itself, such as a fade; its object's go on.</summary>
    public static void KillTweens(this Component target, bool complete = false) =>
        Tweens.Kill(target, complete);

    // Each step writes the whole position back, so a tween of another axis running beside it is kept.
    static Tween PositionAxis(SceneObject target, bool local, int axis, float to, float seconds) =>
        Tween.To(
            target,
            () => (local ? target.LocalPosition : target.Position)[axis],
            value =>
            {
                var position = local ? target.LocalPosition : target.Position;
                // This changes a copy of the vector; the object moves only when the whole vector
                // is assigned below.
                position[axis] = value;
                // The value must go back to the property it was read from, or local coordinates
                // would be taken for world ones.
                if (local)
                    target.LocalPosition = position;
                else
                    target.Position = position;
            },
            to,
            seconds
        );

    // Overshooting eases and incremental loops go past the end, where the blend drifts off unit length.
    static Quaternion Turn(Quaternion from, Quaternion to, float progress) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, progress));
}

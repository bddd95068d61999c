using System.Numerics;
using Lunabel.Engine.Scenes;

namespace Lunabel.Engine.Motion;

/// <summary>Starts tweens. They advance in the fixed step unless put <see cref="Tween.OnRealTime"/>.</summary>
public static class Tweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
            node.Loop.Tweens.Start(node, TweenChannel.Position, position, seconds, ease);

        public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = Ease.OutQuad) =>
            node.Loop.Tweens.Start(node, TweenChannel.Scale, scale, seconds, ease);

        public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.OutQuad) => node.ScaleTo(new Vector2(scale), seconds, ease);

        public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.Linear) =>
            node.Loop.Tweens.Start(node, TweenChannel.Alpha, new Vector2(alpha), seconds, ease);

        public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
            node.Loop.Tweens.Start(node, TweenChannel.Rotation, new Vector2(degrees), seconds, ease);

        /// <summary>A fading tremble that is only drawn; the node's position is untouched.</summary>
        public Tween Shake(float seconds, float pixels, float swingsPerSecond = 14) =>
            node.Shake(seconds, new Vector2(pixels), swingsPerSecond);

        public Tween Shake(float seconds, Vector2 pixels, float swingsPerSecond = 14)
        {
            var tween = node.Loop.Tweens.Start(node, TweenChannel.Shake, pixels, seconds, Ease.Linear);
            tween.Waves = swingsPerSecond;
            return tween;
        }

        /// <summary>Calls <paramref name="set"/> with a value that runs from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> set, Ease ease = Ease.Linear)
        {
            var tween = node.Loop.Tweens.Start(node, TweenChannel.Value, Vector2.One, seconds, ease);
            tween.Setter = set;
            return tween;
        }

        /// <summary>Stops the node's tweens where they stand, without calling their ends.</summary>
        public void StopTweens(TweenChannel? channel = null) => node.Loop.Tweens.Stop(node, channel);
    }
}

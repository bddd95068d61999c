namespace Lunabel.Game.UI.Common;

/// <summary>The small motions by which the interface answers. All run on real time.</summary>
public static class Feedback
{
    private const float FadeSeconds = 0.15f;

    extension(Node node)
    {
        public void FadeIn()
        {
            node.Alpha = 0;
            node.FadeTo(1, FadeSeconds).OnRealTime();
        }

        public void Pop(float scale = 1.12f)
        {
            node.SetScale(scale);
            node.ScaleTo(1, 0.18f).OnRealTime();
        }

        public void Tremble(float seconds = 0.15f, float pixels = 5) => node.Shake(seconds, pixels).OnRealTime();
    }
}

namespace Korvath.Content;

/// <summary>Small motions that keep a screen alive. Each takes over its node's scale or offset.</summary>
public static class Motions
{
    extension(Node node)
    {
        public Node Pulsing(float amount = .04f, float seconds = 1.2f) =>
            node.Looping(seconds, p => node.LocalScale = new Vector3(1 + amount * (1 + Ease.Wave(p)) / 2));

        /// <summary>Floats about the place where it is now.</summary>
        public Node Bobbing(float height = 10, float seconds = 2.4f)
        {
            var rest = node.Offset;
            return node.Looping(seconds, p => node.Offset = rest + new Vector2(0, height * Ease.Wave(p)));
        }

        /// <summary>Springs up from small whenever it is activated.</summary>
        public Node PoppingIn(float delay = 0, float seconds = .3f) => node.With(new Animator(new Clip("Pop", delay + seconds, p =>
        {
            float grown = Ease.Span(p, delay / (delay + seconds), 1);
            node.Opacity = Ease.Span(grown, 0, .3f);
            node.LocalScale = new Vector3(float.Lerp(.4f, 1, Ease.Spring(grown)));
        })));

        /// <summary>Rests, then turns head over heels, as an hourglass does.</summary>
        public Node Flipping() =>
            node.Looping(2, p => node.LocalRotation = Turn.Degrees(z: 360 * Ease.QuadInOut(Ease.Span(p, .6f, 1))));

        public Node Looping(float seconds, Action<float> pose) => node.With(new Animator(new Clip("Loop", seconds, pose) { Loops = true }));
    }
}

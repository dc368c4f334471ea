/*
 * Turns each live particle of a playing effect into one flat stamp, sampled afresh from the
 * effect's time and seed, so nothing is stored here between frames.
 */
namespace Korvath.Desktop;

sealed class ParticlePlanner(FramePlan plan, Pictures pictures)
{
    public void Add(Particles effect, in Lens lens, float opacity)
    {
        if (!effect.IsPlaying)
            return;
        var toView = effect.Node.WorldMatrix * lens.View;
        // The length of one transformed axis stands for the scale in all directions, so a node
        // stretched unevenly sizes its particles by its X axis.
        float scale = toView.X.Length();
        foreach (var emitter in effect.Emitters)
        {
            for (int i = 0; i < emitter.Count; i++)
            {
                if (!emitter.TrySample(i, effect.Time, effect.Seed, out var particle))
                    continue;
                var (pixel, unit) = lens.Project(Vector3.Transform(particle.Position, toView));
                var shown = particle.Size * scale * unit;
                // A sprite 64 wide shown at 16 pixels is scaled by a quarter, before it is turned.
                var place = Matrix3x2.CreateScale(shown / emitter.Sprite.Size)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
                place.Translation = pixel;
                // The clip is tested first, so particles out of sight ask for no picture.
                if (!plan.Shows(PixelBox.Around(emitter.Sprite.Size, place))
                    || pictures.Particle(emitter.Sprite, Math.Max(shown.X, shown.Y)) is not { } picture)
                    continue;
                var color = particle.Color.Faded(opacity);
                new Stamp(picture, place, color) { IsAdditive = emitter.Blend == Blend.Additive }.AddTo(plan);
            }
        }
    }
}

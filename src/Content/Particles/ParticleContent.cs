using KivParticles;
using Zelnora.Engine;

namespace Zelnora.Content.Particles;

/// <summary>
/// The particle pictures and the five effects the particle service plays. The burst of a found
/// object, the hint glitter and the coin trail live in the world, under the level's camera;
/// the confetti rain and the fireworks cover the whole screen on an overlay of their own,
/// above windows and modals.
/// </summary>
public sealed class ParticleContent : IContentSet
{
    public void Install(ContentContext context)
    {
        context.Sprite(ParticlePaths.Glow, 64, 64, ParticleArt.PaintGlow);
        context.Sprite(ParticlePaths.Sparkle, 64, 64, ParticleArt.PaintSparkle);
        context.Sprite(ParticlePaths.Star, 64, 64, ParticleArt.PaintStar);
        context.Sprite(ParticlePaths.Coin, 64, 64, ParticleArt.PaintCoin);
        for (var i = 0; i < ParticlePaths.Confetti.Count; i++)
            context.Sprite(ParticlePaths.Confetti[i], 48, 28, ParticleArt.PaintConfetti(ParticleArt.ConfettiColours[i]));

        Register(context, KivParticleManager.ParticleTypes.correct, WorldEffects.Correct);
        Register(context, KivParticleManager.ParticleTypes.hint, WorldEffects.Hint);
        Register(context, KivParticleManager.ParticleTypes.coin, WorldEffects.Coin);
        Register(context, KivParticleManager.ParticleTypes.rain, ScreenEffects.Rain);
        Register(context, KivParticleManager.ParticleTypes.celebrate, ScreenEffects.Celebrate);
    }

    private static void Register(ContentContext context, KivParticleManager.ParticleTypes type, Func<GameObject> build) =>
        context.Resources.Register(ParticlePaths.Templates + type, build);
}

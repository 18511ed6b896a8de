namespace Brevane.Numbers.Screens.Game;

/// <summary>Sends particles flying from a point of the screen to a target, over every popup.</summary>
/// <param name="particlesTarget">Builds the effect of one flight.</param>
public sealed class FlyingParticlesController(Func<ParticlesTarget> particlesTarget) : Canvas(Layers.Effects)
{
    /// <summary>How long an effect is kept after its emission, for the last particles to arrive.</summary>
    private const float LingerTime = 2;

    public void ShowFlyAnimation(
        Vector2 screenPosition, SceneObject target, Camera camera, int count, float delay = 0) =>
        StartRoutine(FlyParticlesCoroutine(screenPosition, target, camera, count, delay));

    // A flight that is cut short has lost the routine that would clear it away.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        foreach (var effect in Children)
            effect.Destroy();
    }

    private IEnumerator<Wait> FlyParticlesCoroutine(
        Vector2 screenPosition, SceneObject target, Camera camera, int count, float delay)
    {
        yield return Wait.Seconds(delay);

        var effect = Add(particlesTarget());
        effect.WorldPosition = camera.ScreenToWorld(screenPosition);
        effect.SetTarget(target.WorldPosition);
        effect.PlayFx(count);

        yield return Wait.Seconds(effect.FxSumDurationDelay + LingerTime);
        effect.Destroy();
    }
}

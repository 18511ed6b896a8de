namespace Brevane.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>.</summary>
/// <param name="Build">Puts things in their starting pose and fills the sequence.</param>
/// <param name="Events">The named events that the state raises, with their times.</param>
public sealed record AnimationClip(Action<Sequence> Build, params (float At, string Name)[] Events);

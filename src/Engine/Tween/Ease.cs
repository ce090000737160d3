namespace Engine;

/// <summary>
/// Easing curves of tweens and animation keys. <see cref="Tween.DefaultEase"/> is
/// <see cref="OutQuad"/>: a plain ease-out, the facility's default when a tween names none.
/// </summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InSine, OutSine, InOutSine,
    InBack, OutBack,
}

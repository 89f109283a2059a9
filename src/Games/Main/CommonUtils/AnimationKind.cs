namespace Brightnook.Games.Main;

/// <summary>The twelve animations of <see cref="GeneralAnimationScripts"/>, by their numbers, with the settings that each reads.</summary>
public enum AnimationKind
{
    /// <summary>Cycles through <c>changeSprite</c>, showing each for <c>speed</c> ticks.</summary>
    ChangeSprite,

    /// <summary>Turns clockwise for ever, once in <c>speed</c> seconds.</summary>
    RotationLoop,

    /// <summary>Pulses for ever between 1 and 1 + <c>scale</c>.</summary>
    EnlargeShrink,

    /// <summary>Sweeps from x <c>initPos</c> to <c>nextPos</c> at y 0, again and again, with a pause between sweeps.</summary>
    ShiningEffect,

    /// <summary>Sweeps from x <c>initPos</c> to <c>nextPos</c> at its own height, without a pause.</summary>
    HorizontalLoop,

    /// <summary>Grows from nothing to <c>scale</c> and settles at 1.</summary>
    EnlargeFromZeroShrink,

    /// <summary>Grows from <c>initScale</c> by <c>scale</c> and back, once; in front meanwhile with <c>updateSpriteOrder</c>.</summary>
    CustomEnlargeShrinkStop,

    /// <summary>Grows from <c>initScale</c> by <c>scale</c>, then shrinks to nothing.</summary>
    CustomEnlargeShrinkToZero,

    /// <summary>Bobs up by <c>upDownDistance</c> and down for ever, following whatever else moves it.</summary>
    MoveUpDownLoop,

    /// <summary>Rocks for ever between <c>initRotation</c> and <c>nextRotation</c>.</summary>
    RotateLoop,

    /// <summary>Grows from nothing to <c>scale</c> and settles at <c>finalScale</c>.</summary>
    EnlargeFromZeroShrinkCustomFinalScale,

    /// <summary>Pulses for ever between <c>initScale</c> and <c>initScale</c> + <c>scale</c>.</summary>
    CustomEnlargeShrinkLoop,
}

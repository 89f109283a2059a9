namespace Brightnook.Games.Main;

/// <summary>A scene controller that follows the first finger, in world points. Fed by <see cref="MovementUtils"/>.</summary>
public interface IControlMoveUtils
{
    void updateStartMove(Vec2 click);

    void updateStayMove(Vec2 click);

    /// <param name="click">Where the finger was lifted.</param>
    /// <param name="isDrag">False for a tap.</param>
    void updateEndMove(Vec2 click, bool isDrag);
}

/// <summary>A scene controller that learns what the finger is on. Fed by <see cref="PlayerUtils"/>.</summary>
public interface IControlCollidUtils
{
    /// <summary>The finger has entered or left a collider tagged <see cref="Tags.HitZone"/>.</summary>
    void updateHitCollider(Collider collision, bool isEnter);

    /// <summary>The finger has entered or left a collider tagged <see cref="Tags.ActiveZone"/>.</summary>
    void updateActiveCollider(Collider collision, bool isEnter);
}

/// <summary>A scene controller that keeps step with an animator. Fed by <c>AnimationSync</c>.</summary>
public interface IControlSyncUtils
{
    void updateStartSync(string animatorState);

    /// <summary>The clip of that name has played through for the first time since its state was entered.</summary>
    void updateEndSync(string animatorState);
}

/// <summary>Whoever opens the parental gate.</summary>
public interface IControlParent
{
    /// <summary>A grown-up has answered rightly, and the gate is gone.</summary>
    void updateActionParent();
}

/// <summary>A game with a curtain of two halves.</summary>
public interface ITransitionControl
{
    void TransitionStart(bool isClose);

    void TransitionClose();

    void TransitionOpen();
}

/// <summary>A game that shows a hint when the child has been idle.</summary>
public interface IHintControl
{
    void cancelHint();

    void restartHint();

    void hintAnimation();
}

/*
 * Turns drags into orbit angles and zooms into a following distance, then places the camera behind
 * and above its target. It listens to InputManager from its creation to its destruction. Rotation
 * must be updated before position, because the position is worked out from the direction the
 * camera faces.
 */
namespace Core;

/// <summary>A camera that orbits its target as the finger moves, and comes closer on a zoom.</summary>
public sealed class CameraController : Behaviour
{
    const float DegreesPerPixel = 0.2f;
    /// <summary>
    /// Negative, so that a positive zoom brings the camera closer: a scale of 0.1 takes the
    /// distance from 6 to 5.
    /// </summary>
    const float UnitsPerZoom = -10;
    const float m_MinDistance = 1;
    const float m_MaxDistance = 50;

    public float m_FollowHeight = 3;
    public float m_FollowDistance = 6;

    Node? m_FollowTarget;
    Vector3 m_RotationAngle;

    Spatial Place => Spatial.Of(Node);

    public void SetFollowTarget(Node? target)
    {
        // Null is ignored, so the target can be replaced but not cleared from here.
        if (target == null || target == m_FollowTarget)
            return;
        m_FollowTarget = target;
        // A zero offset leaves the angles as they are but applies them, so that Forward is right
        // for the next step.
        UpdateRotation(Vector3.Zero);
        UpdatePosition();
    }

    public void UpdateInputEvent(InputManager.EventArg arg)
    {
        // A zoom changes the distance alone; the camera takes it up at the next UpdatePosition.
        if (arg.eventType == InputManager.EventType.ScreenMove)
        {
            UpdateRotation(arg.offset);
            UpdatePosition();
        }
        else if (arg.eventType == InputManager.EventType.Zoom)
            m_FollowDistance = Math.Clamp(
                m_FollowDistance + arg.scale * UnitsPerZoom,
                m_MinDistance,
                m_MaxDistance
            );
    }

    public void UpdateRotation(Vector3 touchOffset)
    {
        // The axes cross over: a drag of 100 pixels to the right adds 20 degrees about the
        // vertical axis.
        m_RotationAngle += new Vector3(-touchOffset.Y, touchOffset.X, 0) * DegreesPerPixel;
        Place.Rotation =
            Spatial.About(Vector3.UnitY, m_RotationAngle.Y) * Spatial.About(Vector3.UnitX, m_RotationAngle.X);
    }

    public void UpdatePosition()
    {
        if (m_FollowTarget != null)
            Place.Position =
                Spatial.Of(m_FollowTarget).Position
                + Vector3.UnitY * m_FollowHeight
                - Place.Forward * m_FollowDistance;
    }

    protected override void OnCreate() => InputManager.Instance.RegisterInputEvent(UpdateInputEvent);

    protected override void OnDestroyed() => InputManager.Instance.UnRegisterInputEvent(UpdateInputEvent);
}

namespace GoingLive.Content;

/// <summary>Keeps painted scenery square to the far camera when the player turns the room, so that its horizon stays level.</summary>
public sealed class TurnsWithView : Component, IUpdatable
{
    public void Update()
    {
        if (Camera.Main is { IsOrthographic: true } camera)
            Node.LocalAngles = new Vector3(0f, camera.Node.Angles.Y - RoomPlan.CameraYaw, 0f);
    }
}

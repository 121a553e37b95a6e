namespace GoingLive.Content;

/// <summary>Pictures of whole rooms, as the far camera sees them.</summary>
public static class RoomPictures
{
    /// <summary>The room with its decor and whatever <paramref name="furnish"/> builds, in a view of this size and proportions.</summary>
    public static ModelPicture Of(RoomPlan plan, float size, float proportions, bool decorated = true, Func<Node>? furnish = null) =>
        new(() =>
        {
            var camera = plan.NewFarCamera();
            camera.OrthographicSize = size;

            // The resting view leaves room for the chat below; a smaller one is centred on the room itself.
            var rig = new Node().At(size < RoomPlan.CameraSize ? Vector3.UnitY * plan.Shape.Height * 0.42f : plan.CameraHome)
                .Add(camera.Node);
            var decor = decorated ? RoomScene.Decorated(plan) : RoomScene.Undecorated(plan);
            return new Node().Add(rig, RoomScene.Shell(plan), decor, furnish?.Invoke() ?? new Node());
        })
        {
            Proportions = proportions,
        };
}

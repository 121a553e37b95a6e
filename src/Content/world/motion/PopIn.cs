namespace GoingLive.Content;

/// <summary>Makes a node spring up from the floor when it is switched on in a scene that is already under way.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.45f;

    protected override void OnEnable()
    {
        if (GameTime.SinceSceneLoad <= 0f)
            return;

        Node.KillTweens();
        Node.LocalScale = new Vector3(0.8f, 0.4f, 0.8f);
        Node.TweenScale(1f, Seconds).Eased(Ease.OutBack);
    }
}

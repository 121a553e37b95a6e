/*
 * RefreshMessage stores the content as keys and numbers, and RefreshText turns them into rich
 * text, again at each change of language. Movement is separate: the owner shifts the row by a
 * step, animated or at once, and movingCount tells how many steps it has made since Clear. Only
 * the animated step raises an event when it ends.
 */
namespace UI;

/// <summary>One row of the chat: an avatar, a nickname and a message.</summary>
public sealed class UIChatElement : Component
{
    private const float playTime = 0.2f;

    private int nameIndex;
    private string currentMessage = "";
    private TypeMessageSense currentSense;

    /// <summary>An animated step has ended; carries the new <see cref="movingCount"/>.</summary>
    public event Action<UIChatElement, int>? OnMovingSuccessEvent;

    public required Image icon { get; init; }

    public required Label messageLabel { get; init; }

    public int movingCount { get; private set; }

    /// <summary>
    /// White also serves when there is no chat controller or when its colouring is off, since the
    /// pattern fails on null.
    /// </summary>
    private Color MessageColor => currentSense switch
    {
        TypeMessageSense.Good when ChatController.instance is { IsColored: true } => ColorBase.Instance!.goodMessageColor,
        TypeMessageSense.Bad when ChatController.instance is { IsColored: true } => ColorBase.Instance!.badMessageColor,
        _ => Color.White,
    };

    public void RefreshMessage(Picture? avatar, int nickname, string messageKey, TypeMessageSense sense)
    {
        icon.Picture = avatar;
        nameIndex = nickname;
        currentMessage = messageKey;
        currentSense = sense;
        RefreshText();
    }

    public void SetPosition(Vector3 newPos) => Node.LocalPosition = newPos;

    public void StartMoving(float stepY)
    {
        // A row that is not active in the tree is neither moved nor counted.
        if (!Node.ActiveInTree)
            return;

        Node.KillTweens();
        // The target is reckoned from where the row stands now: at Y 40 a step of 60 leads to 100.
        Node.TweenLocalY(Node.LocalPosition.Y + stepY, playTime).OnComplete(() =>
        {
            movingCount++;
            OnMovingSuccessEvent?.Invoke(this, movingCount);
        });
    }

    /// <summary>
    /// Counts the step at once and raises no event, so the caller must read movingCount itself.
    /// </summary>
    public void StartMovingFast(float stepY)
    {
        if (!Node.ActiveInTree)
            return;

        Node.LocalPosition += Vector3.UnitY * stepY;
        movingCount++;
    }

    public void Clear() => movingCount = 0;

    protected override void OnCreate() => Localizator.OnLanguageChanged += RefreshText;

    protected override void OnDestroy() => Localizator.OnLanguageChanged -= RefreshText;

    private void RefreshText()
    {
        // The language may change before the row has received its first message.
        if (currentMessage.Length == 0)
            return;

        var name = Localizator.localized(Constants.NicknameKey + nameIndex);
        // The label itself stays white because the tags in the text carry the colours.
        messageLabel.Color = Color.White;
        messageLabel.Text =
            $"<color=#FFFFFF77><b>{name}</b></color> <color=#{MessageColor.ToHex()}>{Localizator.localized(currentMessage)}</color>";
    }
}

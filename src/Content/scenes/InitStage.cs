namespace GoingLive.Content;

/// <summary>When a controller is initialised, and with that the order in which its handlers run.</summary>
public enum InitStage
{
    /// <summary>Input, income, cameras and the room.</summary>
    Room,

    Streamer,

    /// <summary>The chat and the stream event; the interface starts the chat.</summary>
    Show,

    /// <summary>The popup registry; the money box may open while the interface starts.</summary>
    Popups,

    Interface,

    /// <summary>The dressing room, rate-us and whatever else listens to the interface.</summary>
    Modes,

    /// <summary>The start customization, which announces its state to all the others.</summary>
    Last,
}

namespace GoingLive.Playtest;

/// <summary>The kinds of player that the balance is judged by. All of them shop, move, and collect what is offered.</summary>
internal enum PlayStyle
{
    /// <summary>Taps the room three times a second and turns every rewarded ad down.</summary>
    Tapper,

    /// <summary>Taps as well, and watches the ads that offers, levels, duets and shop rows come with.</summary>
    AdWatcher,

    /// <summary>Never taps the room and watches no rewarded ad.</summary>
    Idler,
}

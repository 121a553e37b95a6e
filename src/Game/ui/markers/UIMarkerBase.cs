/*
 * Starts a badge's watching once the player data is ready, either at creation or through a handler
 * that removes itself after its first call, and picks which events lead to Refresh; subclasses
 * supply CheckMarker.
 */
namespace UI;

/// <summary>A marker that starts by itself once the save is loaded and looks again on every tick, or on the wardrobe's events.</summary>
public abstract class UIMarkerBase : MarkerBadge
{
    protected virtual bool WatchesWardrobe => false;

    protected override void OnCreate()
    {
        if (PlayerData.IsInited)
        {
            Init();
            return;
        }

        PlayerData.OnPlayerDataInitedEvent += Init;
        Log.Warning("onDataInitedSubscribed is true");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PlayerData.OnPlayerDataInitedEvent -= Init;
    }

    protected override void Subscribe()
    {
        if (WatchesWardrobe)
        {
            FlyingVisualIcon.OnVisualUpdatedEvent += Refresh;
            Visual.OnItemViewedEvent += Refresh;
        }
        else
        {
            Metronome.TactPassedEvent += Refresh;
        }
    }

    protected override void Unsubscribe()
    {
        // Removing a handler that was not added does nothing, so all three can be dropped
        // whichever branch Subscribe took.
        FlyingVisualIcon.OnVisualUpdatedEvent -= Refresh;
        Visual.OnItemViewedEvent -= Refresh;
        Metronome.TactPassedEvent -= Refresh;
    }

    private void Init()
    {
        StartWatching();
        PlayerData.OnPlayerDataInitedEvent -= Init;
    }
}

/*
 * Lets every listening tab hear a click on any of them through the shared event, so the clicked
 * one lights up and the others go out.
 */
namespace UI;

/// <summary>The tab of one page of the shop.</summary>
public sealed class ImprovementTab : TintedTab<UpgradeGroupType>
{
    public override void OnTabClick()
    {
        base.OnTabClick();
        Animate();
    }

    public void OnTabClickHandler(UpgradeGroupType clicked) => SetActive(clicked == type, force: true);

    public void ListenerSetActive(bool value)
    {
        OnTabClickEvent -= OnTabClickHandler;
        if (value)
            OnTabClickEvent += OnTabClickHandler;
    }
}

namespace UI;

/// <summary>A tab of the start customization.</summary>
public sealed class StartCustomizationTab() : ModeTab<CustomizationType>(startsActive: true);

namespace GoingLive.Engine;

/// <summary>What game code sees of an animator: named parameters, layer weights and the behaviours on its states.</summary>
public abstract class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];

    /// <summary>A parameter that was never set reads as zero, or false.</summary>
    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public abstract float GetLayerWeight(int layer);

    public abstract void SetLayerWeight(int layer, float weight);

    public abstract string GetStateName(int layer);

    public abstract T[] GetBehaviours<T>() where T : StateBehaviour;
}

/*
 * Sets up a scene's two particle effects and hands them to an FXController, which holds each under
 * its FXType. Build makes the emitters, and Shown gives each one a node with the view that draws
 * it. FXMoneyBlast sits on the controller's node and holds the money material with three textures
 * for it. The star material and the puff model are shared by all scenes.
 */
namespace GoingLive.Content;

/// <summary>The money burst and the poof.</summary>
public static class RoomEffects
{
    private static readonly Texture Coins = Texture.Of(Icons.Coin);
    private static readonly Texture Gems = Texture.Of(Icons.Gem);
    private static readonly Texture CoinsAndGems = Texture.Of(Icons.Coin, Icons.Gem);
    private static readonly Material Stars = new() { MainTexture = Texture.Of(Icons.Star) };
    private static readonly Model Puff = new(m => m.Ball(0.5f, Color.White).Detail(0.7f).Luminous(0.45f).Matte());

    public static void Build(LocationScene scene, Vector3 burstPoint)
    {
        // Made anew for each scene, unlike Stars, because the burst's view and FXMoneyBlast hold
        // this same object: a texture set on it changes this scene's burst and no other.
        var money = new Material { MainTexture = Coins };
        var (burst, poof) = (MoneyBurst(money), Poof());
        // Only the burst has a fixed place; the poof is added without one.
        scene.World.Add(burst.Node.At(burstPoint), poof.Node);
        var controller =
            scene.Add(InitStage.Room, new FXController { effect = [new(FXType.MoneyBlast, burst), new(FXType.AppearPoof, poof)] });
        controller.Node.With(new FXMoneyBlast
        {
            type = FXType.MoneyBlast,
            fxMaterial = money,
            softTexture = Coins,
            hardTexture = Gems,
            softAndHardTexture = CoinsAndGems,
        });
    }

    private static Emitter MoneyBurst(Material money) => Shown("Money burst", money, null, new Emitter
    {
        Burst = 14,
        Rate = 70f,
        Duration = 0.4f,
        Spread = 42f,
        Speed = (6f, 9.5f),
        Gravity = new Vector3(0f, -12f, 0f),
        Drag = 0.5f,
        Lifetime = (1.2f, 1.6f),
        Size = (0.42f, 0.62f),
        Spin = (-260f, 260f),
        Shrink = 0.22f,
    });

    private static Emitter Poof()
    {
        var cloud = Shown("Poof", null, Puff, new Emitter
        {
            Burst = 20,
            Area = new Vector3(1.1f, 0.5f, 1.1f),
            Spread = 100f,
            Speed = (2.5f, 5.5f),
            Gravity = new Vector3(0f, 2.5f, 0f),
            Drag = 5f,
            Lifetime = (0.5f, 0.85f),
            Size = (0.55f, 0.95f),
            Colors = [Color.White, Color.Hex(0xF0E8FF), Color.Hex(0xE0D4FF)],
            GrowTime = 0.08f,
            Shrink = 0.75f,
        });
        // The sparks fall while the cloud, with its upward gravity, rises. They hang under the
        // cloud's node and so move with it, and only the cloud is returned for the controller's
        // list.
        var sparks = Shown("Sparks", Stars, null, new Emitter
        {
            Burst = 10,
            Spread = 80f,
            Speed = (4.5f, 7f),
            Gravity = new Vector3(0f, -3f, 0f),
            Drag = 3f,
            Lifetime = (0.7f, 1.1f),
            Size = (0.22f, 0.4f),
            Spin = (-300f, 300f),
            Shrink = 0.5f,
        });
        cloud.Node.Add(sparks.Node);
        return cloud;
    }

    /// <summary>
    /// Callers give either a material or a model and pass null for the other. The view and the
    /// emitter must share one node, and the emitter is what comes back.
    /// </summary>
    private static Emitter Shown(string name, Material? material, Model? model, Emitter emitter) =>
        new Node(name).With(new ParticleView(emitter) { Material = material, Model = model }).Attach(emitter);
}

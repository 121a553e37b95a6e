namespace GoingLive.Content;

/// <summary>The phone's two placements. A phone is modelled upright on its origin, with its screen to -z.</summary>
public static class StreamerPhone
{
    private const float Lean = 16f;

    private static readonly Model Stand = new(m =>
    {
        m.Box(0.17f, 0.025f, 0.17f, Theme.Ink, round: 0.012f).On(0f, 0f, 0.04f);
        m.Box(0.09f, 0.16f, 0.02f, Theme.Ink, round: 0.008f).Pitch(Lean).On(0f, 0.01f, 0.055f);
    });

    public static Node Build(RoomPlan plan)
    {
        var desk = plan.Workplace.ToRoom(Measures.PhoneOnDesk);
        var focus = plan.RevealPoint(desk);
        Node AtDesk() => new Node().At(desk - focus).Turned(yaw: plan.Workplace.Yaw - 12f);

        return new Node("Phone").At(focus).Add(
            AtDesk().Add(Stand.Show()),
            Placement(PhoneType.OnTable, phone => AtDesk().Add(phone.At(0f, 0.025f, 0f).Turned(pitch: Lean))),
            Placement(PhoneType.InHands, phone => new Node().With(new InHand()).Add(OnPalm().Add(phone))));
    }

    /// <summary>Upright along the fingers of the right hand, with its back on the palm.</summary>
    private static Node OnPalm() =>
        new Node { LocalRotation = Maths.Rotation(180f, 0f, 0f) * Maths.Rotation(0f, -90f, 0f) }.At(0.065f, -0.03f, 0f).Scaled(1.15f);

    private static Node Placement(PhoneType type, Func<Node, Node> mount)
    {
        var phones = new Node("Tiers")
            .Add([.. UpgradeModels.Tiers(UpgradeType.SmartPhone).Select(model => new Node("Tier").Inactive().Add(mount(model.Show())))]);
        return new Node(type.ToString()).Add(phones).With(
            new StaticUpgradeSetup { Type = UpgradeType.SmartPhone, customParent = phones },
            new PhoneRelocator { phoneType = type, phones = phones, appearPhoneValue = 0.46f });
    }

    /// <summary>
    /// Follows the hand of whichever streamer is current, while the tier above it stays where a reveal's camera should go.
    /// </summary>
    private sealed class InHand : Component, IAnimated
    {
        public void Animate(float delta)
        {
            var hand = SexController.instance.CharacterHand;
            (Node.Position, Node.Rotation, Node.LocalScale) = (hand.Position, hand.Rotation, new Vector3(hand.WorldScale.X));
        }
    }
}

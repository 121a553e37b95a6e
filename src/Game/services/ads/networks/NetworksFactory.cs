/*
 * Creates each network on first request and returns the same object afterwards, so both waterfalls
 * work on one AdmobNetwork and its slots. Networks without a case share the dummy.
 */
namespace Korimbel;

/// <summary>One object per ad network for the whole run.</summary>
public static class NetworksFactory
{
    private static AdmobNetwork? admob;
    private static KorimbelNetwork? korimbel;
    private static DummyNetwork? dummy;

    public static NetworkSingleton GetWrapperFor(AdNetwork network) => network switch
    {
        AdNetwork.Admob => admob ??= new AdmobNetwork(Clients.Current.Mediation),
        AdNetwork.KorimbelAds => korimbel ??= new KorimbelNetwork(),
        _ => GetDummy(),
    };

    public static DummyNetwork GetDummy() => dummy ??= new DummyNetwork();
}

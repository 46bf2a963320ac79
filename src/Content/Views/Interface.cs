/*
 * Assembles the interface of the game scene under one router. Create builds the HUD, lets the view
 * classes register their templates, and then stacks the HUD, two empty layers, the effects and the
 * developer's panel.
 */
namespace Leasehold.Content;

/// <summary>The game scene's interface: the router with the HUD, its layers and the templates of all views.</summary>
static class Interface
{
    public static UIMgr Create(UIScreenEff curtain)
    {
        // The HUD comes first because DebugPanel.Create, at the end, needs its finished parts. The
        // curtain belongs to the caller: the router keeps a reference but does not add it to its
        // children.
        var router = new UIMgr { uiScreenEff = curtain, _UIMainMenu = Hud.Create() };
        OfferViews.Install(router);
        RoomViews.Install(router);
        ContractViews.Install(router);
        PhoneViews.Install(router);
        ProfileViews.Install(router);
        WorldMapView.Install();
        PopupPanels.Install();
        ShopViews.Install(router);
        AssistantPanels.Install();
        RewardViews.Install(router);
        WheelViews.Install(router);
        SettingsPanels.Install();

        return router.Named("UIMgr").OnLayer(Layer.Hud).Holding(
            router._UIMainMenu,
            new Node("UIMid").Filling().OnLayer(Layer.Views),
            new Node("UITop").Filling().OnLayer(Layer.AbovePanels),
            FlyEffects.Create(),
            DebugPanel.Create(router._UIMainMenu));
    }
}

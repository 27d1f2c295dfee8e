/*
 * Shows the interface elements together in one scene and then opens the common popups over it. The
 * markup in Sheet gives the elements their states, apart from the rarity tiles, which Show colours
 * in code. The popups need their manager first, and they are opened one after another over the
 * same scene, so the order of the steps decides what each picture contains.
 */
using Middleware.CommonPopup;

namespace Vyx.Lab.Gallery;

/// <summary>The interface kit on one sheet, and the common popups over it.</summary>
internal sealed class KitExhibit : IExhibit
{
    /// <summary>
    /// The grids are sized to fill the width of 624 exactly: three buttons are 3 * 200 + 2 * 12,
    /// three tabs 3 * 202 + 2 * 9, and six tiles 6 * 100 + 5 * 4.8. A change to a cell or its
    /// spacing needs the other adjusted. Colour and bold tags inside a text are written with
    /// &amp;lt; because a bare &lt; would start an element of the markup.
    /// </summary>
    private const string Sheet = """
        <Object name="Kit">
          <canvas/>
          <Image sprite="Backdrop/Town"/>
          <Panel rect="24 48 672 1184">
            <Plate anchor="top" at="0 -24" text="インターフェース"/>
            <Grid rect="24 64 624 176" cellSize="200 80" spacing="12" columns="3">
              <Button text="決定"/>
              <Button text="戻る" tone="Indigo"/>
              <Button text="あきらめる" tone="Red"/>
              <Button text="購入" tone="Gold"/>
              <Button text="無効" interactable="false"/>
              <Object><RoundButton icon="Ui/Return"/><RoundButton at="104 0" icon="Icon/Information" caption="お知らせ"/></Object>
            </Grid>
            <Grid rect="24 272 624 72" cellSize="202 72" spacing="9" columns="3">
              <Tab text="武器" icon="Icon/Weapon" indent="32" isOn="true"/>
              <Tab text="防具" icon="Icon/Armor" indent="32"/>
              <Tab text="装飾品" icon="Icon/Accessory" indent="32"/>
            </Grid>
            <Switch rect="24 360 304 88" text="BGM" isOn="true" knob="30"/>
            <Switch rect="344 360 304 88" text="効果音"/>
            <CheckBox at="24 456" text="同意する" isOn="true"/>
            <CheckBox at="344 456" text="同意しない"/>
            <Input rect="24 536 304 72" placeholder="コードを入力"/>
            <Input rect="344 536 304 72" text="VYX-2048"/>
            <Amount at="24 624" icon="Icon/Uni" text="12800"/>
            <Amount at="208 624" icon="Icon/Jewel" text="350"/>
            <Bar rect="400 638 248 20" length="242" progress="0.7" color="life"/>
            <Divider at="0 688"/>
            <Grid name="Tiles" rect="24 720 624 100" cellSize="100" spacing="4.8" columns="6">
              <RarityTile/>
              <RarityTile icon="Weapon/w01"/>
              <RarityTile icon="Weapon/a06"/>
              <RarityTile icon="Weapon/c09"/>
              <RarityTile icon="Weapon/w14"/>
              <RarityTile icon="Character/Icon/u361" margin="5"/>
            </Grid>
            <List rect="24 840 636 320" cellSize="612 120">
              <Row>
                <Text style="name" rect="24 16 400 40" text="見出しの文字"/>
                <Text rect="24 64 560 40" text="本文と&lt;color=#00ffff>強調&lt;/color>、&lt;color=red>注意&lt;/color>、&lt;b>太字&lt;/b>。"/>
              </Row>
              <Row><Well inset="16"><Text style="caption" inset="16 0" text="小さな説明は、くぼんだ欄に置く。"/></Well></Row>
              <Row><Image inset="-2" sprite="Ui/Highlight"/><Text inset="24 0" text="選択中"/></Row>
              <Row/>
            </List>
          </Panel>
        </Object>
        """;

    public void Show(Album album)
    {
        using var player = Player.InScene(Sheet);
        // The position in the grid serves as the rarity, so the six tiles show 0 to 5 from left to
        // right. Adding a tile asks the sprites for one rarity more.
        foreach (var (rarity, tile) in player.Find("Tiles").Children.Index())
        {
            foreach (var part in tile.Children.Select(child => child.GetComponent<Core.Ui.MultiImageBehaviour>()))
            {
                // Children without a multi-image give null here and are passed over.
                part?.SetActiveSprite(rarity);
            }
        }

        // Created by hand because the scene is made from markup alone, and before the first use of
        // a popup below.
        CommonPopupManager.CreateInstance();
        player.Step();
        album.Snap(player, "Kit");

        NetworkConnectingPopup.Instance.Open();
        // Gives the popup time to open; a picture taken at once could catch it part-way.
        player.Wait(0.4);
        album.Snap(player, "Popup_NetworkConnecting");

        // Closed before the error opens, so that the next picture does not show both.
        NetworkConnectingPopup.Instance.Close();
        // This form takes a title, a message, two actions and two button texts. The actions are
        // empty because neither button is tapped.
        ErrorPopup.Instance.Open("通信エラー", "サーバーに接続できませんでした\nもう一度お試しください", () => { }, () => { }, "リトライ", "タイトルに戻る");
        player.Wait(0.4);
        album.Snap(player, "Popup_Error");

        // Opened again without closing, so the notice takes the place of the error in the same
        // popup. This form has a message and one button. The colour tag is plain here, as the
        // string does not pass through the scene markup.
        ErrorPopup.Instance.Open("<color=#00ffff>鉄の剣</color>を購入しました", "OK");
        player.Wait(0.4);
        album.Snap(player, "Popup_Error_Notice");
    }
}

/*
 * Supplies the script for the key adv_40, which explains the signs that the three floor scripts
 * before it have gathered.
 */
using Game.Adv;
using static Game.Adv.Speaker;
using static Game.Scene.Adventure.Story.Cast;

namespace Game.Scene.Adventure.Story;

/// <summary>The guardians were the dragon's chains. The scholar reveals that the oracle wanted them broken.</summary>
internal static class Floor40
{
    /// <summary>
    /// The fourth chain in the narration equals the four stakes Neige speaks of, one for each
    /// guardian since Floor10, so these numbers hang together across the scripts. The blank last
    /// page of Neige's book is filled by the closing narration of Floor50. Kagura, unlike Neige,
    /// leaves again and points the player to the shop.
    /// </summary>
    public static IReadOnlyList<Line> Lines { get; } =
    [
        Narration("司書長の氷が解け、四つ目の鎖の音が響いた。\n一行は、本を抱いて眠る少女を連れ帰った。"),
        Fego.Left("おーい、朝だぞー！起きろー！\n……だめだ。オレの声で起きねえヤツは初めてだ。"),
        Liese.Right("では、温かいココアを置いてみましょう。"),
        Neige.Right("……いい匂い。\n……<color=#00ffff>ネージュ</color>。書庫の学者。おかわり。"),
        Luna.Left("起きたなら一つ教えて。\n番人が倒れるたびに鳴る、あの音は何？"),
        Neige.Right("……<color=#00ffff>封印の鎖</color>。番人は、竜をつなぐ四本の杭。\nあなたたちが、いま全部抜いた。"),
        Fego.Left("ぜ、全部！？\nオレたち、竜を逃がす手伝いをしてたのか！？"),
        Narration("誰も口を開けなかった。\nその沈黙へ、門の上から影がひとつ降ってきた。"),
        Kagura.Right("早合点は禁物でござるよ。拙者はカグラ。\n団長どのに油揚げ十枚で雇われ、\n塔の外壁を登ってきたでござる。"),
        Kagura.Right("巫女どのは健在。声を出す力まで灯に注ぎ、\nたった一人で竜を抑えているでござる。\nこれを、と文を預かってきたでござるよ。"),
        Luna.Left("「鎖を断ってくれて、ありがとう」……？\nどういうこと？計算が合わないわ。"),
        Neige.Right("……合う。竜は鎖を伝って、番人を蝕んでいた。\n放っておけば、塔ごと竜のものになった。\nそれに封印は、頂への扉も閉ざしていた。"),
        Liese.Right("番人たちを救い、私たちを通すために……\nステラさんは四本の鎖の重さを、\nお一人で引き受けたのですね。"),
        Luna.Left("私たちが来ると信じて、ね。\n根拠のない賭けだわ。……勝たせてあげましょう。"),
        Fego.Right("よーし、やることは決まったな！\n五十階まで駆け上がって、竜をぶっ飛ばす！"),
        Kagura.Right("拙者の仕事はここまで。\n続きをご所望なら、ショップで<color=#00ffff>召喚</color>を。\nでは、どろん！"),
        Fego.Left("宣伝して消えやがった……。\nで、あんたはどうする？二度寝か？"),
        Neige.Right("……この本、最後のページだけ白紙なの。\n結末が気になるから、私も行く。\n……ココアは水筒に入れて。"),
    ];
}

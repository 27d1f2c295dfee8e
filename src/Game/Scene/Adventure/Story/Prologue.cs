/*
 * Supplies the opening script, which PrologueSceneController starts by its key. FindAdvData also
 * falls back on it for an unknown key, so it can appear in place of a missing story.
 */
using Game.Adv;
using static Game.Adv.Speaker;
using static Game.Scene.Adventure.Story.Cast;

namespace Game.Scene.Adventure.Story;

/// <summary>The stars are going out, a voice calls from the tower, and the new captain summons two heroes.</summary>
internal static class Prologue
{
    /// <summary>
    /// Later scripts quote from here, so rewording a quoted line means editing them too: Minty's
    /// 灯を絶やさないで returns in Floor20 and Floor50, and Forge's 全員で帰ってこい is answered in Floor50. Each
    /// colour tag is closed within the text that opens it.
    /// </summary>
    public static IReadOnlyList<Line> Lines { get; } =
    [
        Narration("――辺境の町、中央広場。\n夜空の星が消えはじめて、百日目の朝。"),
        Fego.Left("おーい、こっちだこっち！\nあんたが新しい隊長だな？\nオレは案内役のフェーゴ。よろしくな！"),
        Fego.Left("見ろよ、あれが<color=#00ffff>果てなき塔</color>だ！\nてっぺんを見たヤツは一人もいねえ。\nオレなんか、見上げすぎて首を痛めたぜ！"),
        Forge.Right("声が大きいぞ、フェーゴ。\n……よく来た。調査隊団長のフォルジュだ。"),
        Forge.Right("知ってのとおり、星が夜ごとに消えている。\n時を同じくして、塔の魔物が暴れだした。"),
        Forge.Right("私も挑んだが、この傷を土産に戻るのが\nやっとだった。人の力だけでは届かん。"),
        Fego.Left("そこで英雄の召喚ってわけだ！\nおーいミンティー、準備はいいか？"),
        Minty.Right("うん。はじめまして、隊長さん。\n祭壇を守っているミンティーだよ。"),
        Minty.Right("あのね、毎晩、塔の上から声がするの。\n「<color=#00ffff>灯を絶やさないで</color>」って...\nとても寂しそうな、女の人の声。"),
        Fego.Left("オレには何も聞こえねえんだけどなあ。"),
        Minty.Right("フェーゴは自分の声が大きすぎるの...\nさあ隊長さん、このランタンに手を。\nマラキアさま、どうかチカラを貸して！"),
        Fego.Left("うおっ、まぶしっ！\n……出た！いきなり二人も出たぞ！"),
        Alto.Right("剣士アルト、呼び声に応えて参りました！\nあなたが僕の隊長ですね！"),
        Liese.Right("神官のリーゼと申します。\nお怪我をしたら、隠さず言ってくださいね。"),
        Fego.Left("じゃあさっそく、この首なんだけど……"),
        Liese.Right("それは寝違えですね。\n枕を替えましょう。"),
        Alto.Right("誰かが上で助けを待っているんでしょう？\nだったら登る理由は、それで十分です！"),
        Forge.Right("いい目だ。では隊長、最初の任務を与える。\n塔の入り口を調べ、<color=#00ffff>全員で帰ってこい</color>。\n手柄はその次でいい。"),
        Fego.Left("戦いは英雄たちに任せときゃ大丈夫だ。\nあんたは後ろで、どーんと構えてな！"),
        Minty.Right("この灯は、わたしが守っているから。\n無事に戻ってきてね...！"),
        Fego.Left("よーし、調査隊の再出発だ！\n塔の門まで、オレについてこい！"),
    ];
}

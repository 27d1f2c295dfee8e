/*
 * Supplies the script for the key adv_20 as one fixed list, which AdvDataList pairs with the tower
 * gate backdrop.
 */
using Game.Adv;
using static Game.Adv.Speaker;
using static Game.Scene.Adventure.Story.Cast;

namespace Game.Scene.Adventure.Story;

/// <summary>The guard of the flooded halls tells what the tower is, and who calls from its top.</summary>
internal static class Floor20
{
    /// <summary>
    /// Minty quotes the plea 灯を絶やさないで exactly as in Prologue, and Floor50 quotes it again, so a new
    /// wording has to go into all three. Marina's advice to visit the smith on floor thirty
    /// prepares Gald's entrance in Floor30.
    /// </summary>
    public static IReadOnlyList<Line> Lines { get; } =
    [
        Narration("海竜は静かに水底へ沈み、眠りについた。\nまた一つ、鎖の切れるような音がした。"),
        Fego.Left("大変だ！門から水があふれてきたぞ！\n魚も、隊長も、知らねえ姉ちゃんも\nまとめて流れてきた！"),
        Curiel.Right("お疲れ様ですっ！ショップのクリエルです！\nふかふかのタオル、今なら一枚十ユニですっ！"),
        Marina.Right("不要だ。濡れているほうが落ち着く。\n私はマリナ。水廊の番を務めていた。"),
        Marina.Right("我が友、海竜を止めてくれたこと、礼を言う。\n私には百日かけても、\nあれに槍を向けられなかった。"),
        Luna.Left("額に刺さっていたのは、例の黒いかけらね。\n教えて。あなたたちは何を守っているの？"),
        Marina.Right("知らずに登っていたのか。この塔は<color=#00ffff>灯台</color>だ。\n頂の灯を目印に、星々は夜空へ帰ってくる。"),
        Minty.Left("灯台...！じゃあ、わたしに\n「灯を絶やさないで」って言っているのは..."),
        Marina.Right("聞こえるのか！灯守の巫女、<color=#00ffff>ステラ</color>様の声が！\n……そうか。生きておられたか。"),
        Narration("マリナは兜を目深に引き下ろした。\n頬を伝うしずくは、水廊の水ではなかった。"),
        Curiel.Right("……タオル、どうぞっ。\nこちらは試供品ですので、無料ですっ。"),
        Fego.Right("クリエルがタダで物を！？\nこりゃいよいよ世界の一大事だぜ……！"),
        Luna.Left("頂で何かが起きて、灯が弱っている。\nかけらの正体さえ分かれば、手が打てるわ。"),
        Marina.Right("ならば三十階の鍛冶師を訪ねるといい。\n偏屈だが、あれに見抜けぬ素材はない。"),
        Minty.Right("待っていてね、ステラさん。\nみんなが必ず迎えにいくから...！"),
        Marina.Right("借りは槍で返す。タオルの分もな。\n隊長、この<color=#00ffff>マリナ</color>に出撃を命じてくれ。"),
    ];
}

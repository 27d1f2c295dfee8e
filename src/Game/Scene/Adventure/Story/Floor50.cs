/*
 * Supplies the script for the key adv_50, the last in AdvDataList and the one entry there with
 * story music in place of the home music.
 */
using Game.Adv;
using static Game.Adv.Speaker;
using static Game.Scene.Adventure.Story.Cast;

namespace Game.Scene.Adventure.Story;

/// <summary>The town's lanterns relight the beacon, the stars come home, and the tower goes on above them.</summary>
internal static class Floor50
{
    /// <summary>
    /// Several lines answer earlier scripts and lose their sense if those change. Minty's lantern
    /// and the plea 灯を絶やさないで come from Prologue, as does the captain's order to bring everyone
    /// back, which Fego and Alto recall. Stella's memory of a small light held up each night refers
    /// to the end of Floor30, and the last narration writes the page that was blank in Floor40.
    /// </summary>
    public static IReadOnlyList<Line> Lines { get; } =
    [
        Narration("星喰らいの竜は、光の粒となって砕け散った。\nだが頂の灯もまた、燃え尽きていた。\n真っ暗な門の前へ、一行は帰ってきた。"),
        Fego.Left("隊長！みんな無事か！？\n竜は倒したんだろ？なんで星が戻らねえんだ！"),
        Alto.Right("間に合わなかったんです。\n僕たちをかばって、ステラさんは最後の灯を……"),
        Liese.Right("傷は癒しました。でも、目を覚まさないんです。\n灯守の命は、灯とひとつだそうで……"),
        Luna.Left("星は解き放たれた。ただ、帰る目印がないのね。\n火種がひとつでも残っていれば……"),
        Minty.Left("...あるよ。ここに。\nこのランタンは、大昔に塔から分けられた灯なの。\nわたし、一度も絶やさなかったよ...！"),
        Luna.Right("「灯を絶やさないで」……そういう意味だったの。\nでも一つでは光量不足よ。あと千は要るわ。"),
        Curiel.Left("ランタン千個、在庫ございますっ！\nお代？そんなもの、いりませんっ！\nぜーんぶ持っていってくださいっ！"),
        Fego.Right("よっしゃ、オレの出番だな！\n町のみんなーっ！起きろーっ！\n灯をともせーーーっ！！"),
        Narration("灯は手から手へ渡り、町は光の海になった。\nやがて塔の頂が、応えるように輝き――\n空いっぱいに、星が帰ってきた。"),
        Stella.Right("……ああ、なんて賑やかな夜空でしょう。\nそれに、とても大きな声が聞こえました。"),
        Liese.Left("ステラさん！よかった……！\nもう、無理は禁物ですからね！"),
        Stella.Right("あなたが、ミンティーですね。\n声が出せなくなってからも、見えていましたよ。\n毎晩こちらへ掲げてくれた、小さな灯が。"),
        Minty.Left("うん...うん...！\nやっと会えたね。おかえりなさい...！"),
        Luna.Right("星の数、異変の前の記録と一致。誤差なしよ。\n……変ね。眼鏡が曇って、よく見えないわ。"),
        Fego.Left("団長なんか、あっちで後ろ向いて震えてるぜ。\n「全員で帰ってきたな」だってよ！"),
        Alto.Right("最初の命令でしたから！\n隊長、ここまで導いてくれて、\n本当にありがとうございました！"),
        Stella.Right("灯はもう、町の皆さんが守ってくれます。\nですから私も、旅というものをしてみたいのです。\nあの頂の、さらに上へ。"),
        Fego.Left("……上？あそこがてっぺんじゃねえのか！？"),
        Stella.Right("ふふ、果てなき塔ですもの。\n星の彼方へ続く階段が待っています。\n隊長、この<color=#00ffff>ステラ</color>もお連れくださいますか？"),
        Liese.Right("その前に、今夜はお祝いです。\n隊長さんも、ゆっくり休んでくださいね。"),
        Curiel.Left("お祝いのごちそうも承りますっ！\nあ、こちらは通常価格ですっ！"),
        Narration("白紙だった本の最後には、こう記された。\n「灯は絶えず、冒険もまた、果てることなし」\n――果てなき塔と星の灯　完"),
    ];
}

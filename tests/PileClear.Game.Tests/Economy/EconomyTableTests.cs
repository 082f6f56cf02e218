/*
 * Checks the content build's rules for the economy's tables. The theory copies the csv sources
 * into the test's own folder, overwrites one table with a faulty one and builds that folder, so
 * the fault is judged beside the other tables as they ship. A case passes when one reported
 * problem holds the file name with its line number and also the expected message. The last test
 * builds the untouched sources and accepts no problem at all.
 */
using PileClear.ContentCompiler;
using PileClear.Game.Tests.Foundation;

namespace PileClear.Game.Tests.Economy;

/// <summary>The economy's tables in a shape that its views or rules cannot take stop the build, at the right line.</summary>
public sealed class EconomyTableTests : BareStageTest
{
    private const string ShopHead = "ID,Type,Name,Icon,Sale,Goods,Iap,Price,Limit,Order,Dollar\n";
    private const string Free = "1,Free,6008,,0,100:20,,36,false,1,0\n";
    private const string Video = "2,Ad,6016,,0,100:30,,6000,false,2,0\n";
    /// <summary>
    /// Holds exactly the six goods that row 15 needs, so the case with only two goods breaks that
    /// rule alone.
    /// </summary>
    private const string Bundle = "15,TimeLimit,6013,,0,100:1 101:1 102:1 103:1 104:1 105:3600,,6000,false,3,0\n";
    private const string Pack = "16,TimeLimit,6014,,0,106:1 100:1,,6000,false,4,0\n";
    private const string Rest =
        "3,Coin,6005,,0,100:300,,6000,true,5,0\n4,Gift,6003,,0,100:1 101:1,,6000,true,6,0\n" +
        "5,NoAds,91,,0,106:1,,6000,true,7,0\n6,Pass,328,,0,,,6000,true,8,0\n";

    private static readonly string Sources = Path.Combine(AppContext.BaseDirectory, "ContentSources");

    [Theory]
    [InlineData("Tables/propsitem.csv", "ID,Type,Icon,Lang,Doc\n1,Coin,icon_coins,,", "(2)", "its id must be 100")]
    [InlineData("Tables/dailybonus.csv", "ID,Type,Count\n1,Coin,5", "(1)", "needs 7 days")]
    [InlineData("Tables/dailybonus.csv", "ID,Type,Count\n1,NoAds,1\n2,Coin,1\n3,Coin,1\n4,Coin,1\n5,Coin,1\n6,Coin,1\n7,Coin,1", "(2)", "only in the shop")]
    [InlineData("Tables/starchest.csv", "ID,Type,Count,Weight\n1,Hint,1,1", "(1)", "needs a coin row")]
    [InlineData("Tables/levelchestposition.csv", "ID,Pos\n1,2", "(2)", "from 3 to 50")]
    [InlineData("Tables/leveloffer.csv", "ID,Goods,Price,Iap,Dollar\n1,100:5,FREE,,0", "(1)", "numbered from 0")]
    [InlineData("Tables/leveloffer.csv", "ID,Goods,Price,Iap,Dollar\n0,105:3600,FREE,,0", "(2)", "only coins and boosters")]
    [InlineData("Tables/leveloffer.csv", "ID,Goods,Price,Iap,Dollar\n0,100:5,$1.99,,0", "(2)", "FREE or a text key")]
    [InlineData("Tables/pass.csv", "ID,Type,Reward,Icon,Keys\n1,Free,100:1,,1\n102,Gold,100:1,,1", "(1)", "the gold rows 101")]
    [InlineData("Tables/shop.csv", ShopHead + Video + Bundle + Pack + Rest, "(1)", "needs a Free row")]
    [InlineData("Tables/shop.csv", ShopHead + Free + "2,Ad,6016,,0,101:1,,6000,false,2,0\n" + Bundle + Pack + Rest, "(3)", "first good must be coins")]
    [InlineData("Tables/shop.csv", ShopHead + Free + Video + "15,TimeLimit,6013,,0,100:1 101:1,,6000,false,3,0\n" + Pack + Rest, "(1)", "row 15 needs at least 6")]
    [InlineData("Tables/shop.csv", ShopHead + Free + Video + Bundle + "16,TimeLimit,6014,,0,100:1 101:1,,6000,false,4,0\n" + Rest, "(1)", "row 16 needs at least 2 goods, one of them no-ads")]
    [InlineData("Tables/shop.csv", ShopHead + Free + Video + Bundle + Pack + Rest + "7,Coin,6006,,0,100:9,,$0.99,true,9,0\n", "(10)", "never an amount of money")]
    [InlineData("Tables/shop.csv", ShopHead + Free + Video + Bundle + Pack + Rest + "7,Coin,6006,,0,100:9,,6000,false,9,0\n", "(10)", "only once")]
    [InlineData("Tables/shop.csv", ShopHead + Free + Video + Bundle + Pack + Rest + "7,Gift,6006,,0,105:5400,,6000,true,9,0\n", "(10)", "whole hours")]
    [InlineData("Tables/shop.csv", ShopHead + Free + Video + Bundle + Pack + Rest + "7,Coin,6006,,0,100:9,,6000,true,1,0\n", "(1)", "share an order")]
    public void A_table_that_the_economy_cannot_take_stops_the_build(string file, string content, string line, string message)
    {
        foreach (var source in Directory.GetFiles(Sources, "*.csv", SearchOption.AllDirectories))
        {
            // Keeping the relative path recreates the Tables folder, which File.Copy would not
            // create and the later write needs.
            var copy = new FileInfo(Path.Combine(Folder, Path.GetRelativePath(Sources, source)));
            copy.Directory!.Create();
            File.Copy(source, copy.FullName);
        }

        // Written after the copying, because File.Copy throws when its target already exists.
        File.WriteAllText(Path.Combine(Folder, file), content);
        var problems = new ContentBuild(Folder).Problems.Select(problem => problem.ToString()).ToList();
        // Both parts must be in the same problem, though further problems may stand beside it.
        Assert.Contains(problems, problem => problem.Contains(Path.GetFileName(file) + line) && problem.Contains(message));
    }

    [Fact]
    public void The_shipped_tables_keep_every_rule() =>
        Assert.Empty(new ContentBuild(Path.Combine(AppContext.BaseDirectory, "ContentSources")).Problems);
}

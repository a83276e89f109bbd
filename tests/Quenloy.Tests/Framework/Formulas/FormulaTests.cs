/*
 * Checks the formula parser and the big-number helpers around it: values, error messages, limits
 * on size and work, and the short form of amounts. The limit tests also measure time, through
 * QuickestOf, since a formula has to be refused without first doing the work it asks for. Texts
 * holds the long inputs under short names, and Outcomes pairs those names with the expected
 * answer. Units lists the suffixes that the last test steps through.
 */
using System.Diagnostics;

namespace Quenloy.Tests.Framework.Formulas;

public sealed class FormulaTests
{
    const string Unclosed = "Bracket not closed!";
    const string Unexpected = "Reached unexpected end within the parsing tree";

    /// <summary>
    /// Powers group from the right, 2^(3^2), and bind tighter than a leading minus. Division is
    /// worked out before a multiplication to its left, so 10*3/4 is 10*(3/4) = 0, and it cuts
    /// towards zero, so -7/2 is -3. An unknown name counts as 0, an unknown function gives back its
    /// argument, and a list gives its first value. {0} and {1} take the arguments 3 and 7.
    /// </summary>
    [Theory]
    [InlineData("2+3*4", 14)]
    [InlineData(" ((2 + 3)) * (1+(1+2)) ", 20)]
    [InlineData("2^3^2", 512)]
    [InlineData("-7/2", -3)]
    [InlineData("10*3/4", 0)]
    [InlineData("8/2/2", 2)]
    [InlineData("10-3-2+1", 6)]
    [InlineData("-2^2", -4)]
    [InlineData("2*(-3)", -6)]
    [InlineData("1,2", 1)]
    [InlineData("x+1", 1)]
    [InlineData("f(5)", 5)]
    [InlineData("10^30/10^28", 100)]
    [InlineData("{0}*100+{1}", 307)]
    public void A_formula_has_its_value(string formula, int expected) => Assert.Equal(expected, formula.ParseExpression(3, 7));

    /// <summary>
    /// There are no decimal fractions, and a minus sign after an operator needs brackets: 2*-3 is
    /// refused where 2*(-3) is read.
    /// </summary>
    [Theory]
    [InlineData("(2", Unclosed)]
    [InlineData("()", Unclosed)]
    [InlineData("1.5", Unexpected)]
    [InlineData("", Unexpected)]
    [InlineData("2*-3", Unexpected)]
    [InlineData("&4;", "Can't parse substitude token")]
    public void A_broken_formula_says_why(string formula, string message) =>
        Assert.Equal(message, Assert.Throws<ExpressionParser.ParseException>(() => formula.ParseExpression()).Message);

    [Fact]
    public void Functions_constants_and_parameters_take_part()
    {
        var parser = new ExpressionParser();
        parser.AddFunc("less", arguments => arguments[0] - arguments[1]);
        parser.AddConst("ten", () => 10);

        var expression = parser.EvaluateExpression("less(7+ten,2)*x+x");
        // The parameter is set after parsing and counts at both places: (17 - 2) * 2 + 2 = 32.
        expression.Parameters["x"].Value = 2;

        Assert.Equal(32, expression.Value);
    }

    /// <summary>
    /// The bound is 3000 digits, and 2^9966 is the first power of two past it. It holds for steps
    /// on the way as well: (2^20000)/(2^19999) is refused though its result is 2. 9*10^2999+10^2999
    /// passes it by addition, and "big" by what a function returns.
    /// </summary>
    [Theory]
    [InlineData("9^99999999")]
    [InlineData("2^3000000")]
    [InlineData("2^99999999999")]
    [InlineData("-10^3000")]
    [InlineData("2^9966")]
    [InlineData("(10^2000)*(10^2000)")]
    [InlineData("9*10^2999+10^2999")]
    [InlineData("(2^20000)/(2^19999)")]
    [InlineData("big(1)")]
    public void A_value_past_the_digit_bound_is_refused_at_once(string formula)
    {
        var parser = new ExpressionParser();
        parser.AddFunc("big", _ => BigInteger.Pow(10, 4000));
        // A first evaluation keeps one-time costs, such as compiling the parser's methods, out of
        // the measured tries.
        parser.Evaluate("2^9965*1");

        var quickest = QuickestOf(() =>
        {
            var refusal = Assert.Throws<Expression.TooLargeException>(() => parser.Evaluate(formula));
            Assert.Equal("The result would have more than 3000 digits.", refusal.Message);
        });

        Assert.True(quickest < Quick, $"{formula} took {quickest.TotalMilliseconds} ms to refuse");
    }

    /// <summary>
    /// Both the limit that the tests assert and the point at which QuickestOf stops trying.
    /// </summary>
    static readonly TimeSpan Quick = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// Times a try again and again until one is quick or many have been made, and gives the quickest.
    /// A busy machine (the tests run side by side) slows some tries by several times; a fault that
    /// makes the work grow slows every one of them.
    /// </summary>
    static TimeSpan QuickestOf(Action attempt)
    {
        // Starts above any real time, so at least one try is made. The result is Quick or more
        // only if all 40 tries were slow.
        var quickest = TimeSpan.MaxValue;
        for (var tries = 0; tries < 40 && quickest >= Quick; tries++)
        {
            var clock = Stopwatch.StartNew();
            attempt();
            quickest = TimeSpan.FromTicks(Math.Min(quickest.Ticks, clock.Elapsed.Ticks));
        }

        return quickest;
    }

    /// <summary>
    /// These stand right at the bound: 2^9965 has 3000 digits, and the minus sign of (-10)^2999
    /// does not count as one. The size of the exponent alone is no reason to refuse, since powers
    /// of 0, 1 and -1 stay small; -1 to an odd power is -1.
    /// </summary>
    [Fact]
    public void Values_up_to_the_bound_stay_as_they_were()
    {
        Assert.Equal(3000, ("9" + new string('0', 2999)).ParseExpression().ToString().Length);
        Assert.Equal(3000, "2^9965".ParseExpression().ToString().Length);
        Assert.Equal(BigInteger.Pow(-10, 2999), "(-10)^2999".ParseExpression());
        Assert.Equal([0, 1, -1], new[] { "0^99999999", "1^99999999", "(-1)^99999999" }.Select(formula => (int)formula.ParseExpression()));
    }

    const string TooLarge = "The result would have more than 3000 digits.";
    const string TooMuchWork = "A formula may work out at most 100000 digits in all.";
    /// <summary>
    /// The placeholder takes the refused power; the upper end is the largest int.
    /// </summary>
    const string PowerOutOfRange = "A power must be a whole number from 0 to 2147483647, not {0}.";

    // Texts of any length and shape, by a short name; each is answered with its value or a refusal of our own.
    static readonly Dictionary<string, string> Texts = new()
    {
        ["100,000 brackets nested"] = $"{new string('(', 100_000)}1{new string(')', 100_000)}",
        ["65 brackets nested"] = $"{new string('(', 65)}1{new string(')', 65)}",
        ["64 brackets nested, a sum in each"] = $"{string.Concat(Enumerable.Repeat("1+(", 63))}1{new string(')', 63)}",
        ["1,000 brackets side by side"] = string.Join('+', Enumerable.Repeat("(1)", 1000)),
        ["30,000 brackets side by side"] = string.Join('+', Enumerable.Repeat("(1)", 30_000)),
        ["a literal of a million digits"] = new string('7', 1_000_000),
        ["a literal of 3,001 digits"] = $"1{new string('0', 3000)}",
        ["1,300 powers in a chain of twos"] = string.Join('^', Enumerable.Repeat("2", 1300)),
        ["2,000 powers in a chain of ones"] = string.Join('^', Enumerable.Repeat("1", 2000)),
        ["1,300 divisions in a row"] = $"10^2999{string.Concat(Enumerable.Repeat("/1", 1300))}",
        ["30 divisions in a row"] = $"10^2999{string.Concat(Enumerable.Repeat("/1", 30))}",
        ["15 near-bound powers added"] = string.Join('+', Enumerable.Repeat("10^2990", 15)),
        ["499 near-bound powers added"] = string.Join('+', Enumerable.Repeat("10^2990", 499)),
        ["4,000 minus signs"] = new string('-', 4000),
        ["a name of 4,000 letters"] = new string('x', 4000),
        ["an unclosed bracket 60 deep"] = $"{new string('(', 60)}1",
        ["a closing bracket alone"] = "2)",
        ["a power past the 32-bit range"] = "1^99999999999",
        ["a negative power"] = "2^(-1)",
        ["a division by zero"] = "5/0",
        ["a division by zero worked out"] = "5/(3-3)",
        ["a function that grows past the bound"] = "factorial(1200)",
        ["a function that grows within the bound"] = "factorial(20)",
    };

    /// <summary>
    /// Each name must be a key of Texts, or the lookup fails the test; an entry of Texts that is
    /// not named here is not tried. A thousand times "(1)" with plus signs between is 3999
    /// characters, just within the limit of 4000. Thirty divisions of a 3000-digit number come to
    /// 90,000 digits, under the limit on work, while 1300 come to millions.
    /// </summary>
    public static TheoryData<string, string> Outcomes => new()
    {
        { "100,000 brackets nested", "A formula may have at most 4000 characters, and this one has 200001." },
        { "65 brackets nested", "A formula may nest brackets at most 64 deep." },
        { "64 brackets nested, a sum in each", "64" },
        { "1,000 brackets side by side", "1000" },
        { "30,000 brackets side by side", "A formula may have at most 4000 characters, and this one has 119999." },
        { "a literal of a million digits", "A formula may have at most 4000 characters, and this one has 1000000." },
        { "a literal of 3,001 digits", TooLarge },
        { "1,300 powers in a chain of twos", TooLarge },
        { "2,000 powers in a chain of ones", "1" },
        { "1,300 divisions in a row", TooMuchWork },
        { "30 divisions in a row", $"1{new string('0', 2999)}" },
        { "15 near-bound powers added", $"15{new string('0', 2990)}" },
        { "499 near-bound powers added", TooMuchWork },
        { "4,000 minus signs", "0" },
        { "a name of 4,000 letters", "0" },
        { "an unclosed bracket 60 deep", "Bracket not closed!" },
        { "a closing bracket alone", Unexpected },
        { "a power past the 32-bit range", string.Format(PowerOutOfRange, "99999999999") },
        { "a negative power", string.Format(PowerOutOfRange, "-1") },
        { "a division by zero", "A formula cannot divide by zero." },
        { "a division by zero worked out", "A formula cannot divide by zero." },
        { "a function that grows past the bound", TooLarge },
        { "a function that grows within the bound", "2432902008176640000" },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Any_text_is_answered_within_milliseconds_with_its_value_or_a_refusal_of_our_own(string text, string outcome)
    {
        var parser = new ExpressionParser();
        // The last argument estimates the digits of the result from n^n, which n! does not exceed.
        // That gives about 3695 for 1200, past the bound, and 26 for 20, whose factorial has 19.
        // Max keeps the logarithm above zero for arguments below 2.
        parser.AddFunc("factorial", Factorial, arguments => (double)arguments[0] * Math.Log10(Math.Max(2, (double)arguments[0])));
        parser.Evaluate("2^9965*1");

        var quickest = QuickestOf(() =>
        {
            string answer;
            try
            {
                answer = parser.Evaluate(Texts[text]).ToString();
            }
            catch (Exception refusal) when (refusal is ExpressionParser.ParseException or ArithmeticException)
            {
                // Other kinds of exception pass through and fail the test. Comparing the message
                // also tells the parser's own refusal from the runtime's standard text, for
                // instance on division by zero.
                answer = refusal.Message;
            }

            Assert.Equal(outcome, answer);
        });

        Assert.True(quickest < Quick, $"{text} took {quickest.TotalMilliseconds} ms");

        static BigInteger Factorial(BigInteger[] arguments)
        {
            var product = BigInteger.One;
            for (var factor = 2; factor <= arguments[0]; factor++)
            {
                product *= factor;
            }

            return product;
        }
    }

    /// <summary>
    /// The factor is rounded to four places, and a half goes to the even digit: 0.00025 becomes
    /// 0.0002 and gives 2, while 0.00035 becomes 0.0004 and gives 4. The product is then cut down,
    /// so 10 * 0.3333 is 3.
    /// </summary>
    [Theory]
    [InlineData(1000, 1.5, 1500)]
    [InlineData(10000, 0.00025, 2)]
    [InlineData(10000, 0.00035, 4)]
    [InlineData(10, 0.33333, 3)]
    public void Four_decimal_places_of_a_factor_count(int amount, double factor, int expected) =>
        Assert.Equal(expected, new BigInteger(amount).MultiplyByDouble(factor));

    [Fact]
    public void Square_roots_round_down() =>
        Assert.All(Enumerable.Range(0, 1100), number => Assert.Equal((int)Math.Sqrt(number), new BigInteger(number).Sqrt()));

    /// <summary>
    /// The short form cuts after one decimal and never rounds up, so 1999 is 1,9K, and it leaves
    /// out a zero decimal, so 1001 is 1K. Negative amounts stay unshortened. Past the last unit the
    /// number itself grows: 10^253 is 10000 times 10^249. A null full form is not checked.
    /// </summary>
    [Theory]
    [InlineData("999", "999", "999")]
    [InlineData("-123456", "-123456", "-123 456")]
    [InlineData("1001", "1K", "1 001")]
    [InlineData("1999", "1,9K", "1 999")]
    [InlineData("123456789", "123,4M", "123 456 789")]
    [InlineData("10^15", "1aa", null)]
    [InlineData("10^93", "1Aa", null)]
    [InlineData("10^246", "1ZZ", null)]
    [InlineData("10^253", "10000Inf", null)]
    public void Amounts_have_a_short_and_a_full_form(string formula, string shortForm, string? fullForm)
    {
        var amount = formula.ParseExpression();

        Assert.Equal(shortForm, amount.Format());
        Assert.Equal(fullForm, fullForm is null ? null : amount.ToReadableString());
    }

    // Every unit in order, each a thousand times the one before it.
    static readonly string[] Units =
    [
        "K", "M", "B", "T",
        .. Letters.Select(letter => $"{letter}{letter}"),
        .. Letters.Select(letter => $"{char.ToUpperInvariant(letter)}{letter}"),
        .. Letters.Select(letter => $"{char.ToUpperInvariant(letter)}{char.ToUpperInvariant(letter)}"),
        "Inf",
    ];

    /// <summary>
    /// Has to stay a constant: Units above uses it in its initialiser, and a static field declared
    /// down here would still be null at that point.
    /// </summary>
    const string Letters = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>
    /// Steps count from 1, so that step n stands for 10^(3n) and for the name at index n - 1.
    /// </summary>
    public static TheoryData<int> UnitSteps => [.. Enumerable.Range(1, Units.Length)];

    [Theory]
    [MemberData(nameof(UnitSteps))]
    public void An_amount_reaches_a_unit_only_with_a_whole_one_of_it(int step)
    {
        var unit = BigInteger.Pow(10, step * 3);
        // The third amount lies a little further below, in proportion to the unit: for M it is
        // 1,000,000 - 1 - 2 = 999,997. Each of the three must show as 999,9 of the unit before,
        // where rounding would make it 1000.
        BigInteger[] below = [unit - 1, unit - 2, unit - 1 - (unit / 500_000)];
        BigInteger[] amounts = [.. below, unit, unit + 1, unit + (unit / 10), (unit * 1000) - 1];
        var name = Units[step - 1];

        // Below the first unit there is no smaller name, so step 1 expects the plain number, and
        // the condition keeps the index step - 2 from going negative.
        Assert.Equal(
            [.. below.Select(amount => step == 1 ? $"{amount}" : $"999,9{Units[step - 2]}"), $"1{name}", $"1{name}", $"1,1{name}", $"999,9{name}"],
            amounts.Select(amount => amount.Format()));
    }
}

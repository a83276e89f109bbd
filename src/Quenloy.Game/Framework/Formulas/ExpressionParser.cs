using System.Globalization;

namespace Quenloy.Framework.Formulas;

/// <summary>Parses formulas over whole numbers of any size.</summary>
/// <remarks>Operators bind, loosest first: , + - * / ^. Division therefore comes before multiplication: 10*3/4 is 0.</remarks>
public sealed class ExpressionParser
{
    // While a text is parsed, each bracketed part of it is set aside and stands in the text as "&index;".
    const char TokenStart = '&';
    const char TokenEnd = ';';

    readonly List<string> _bracketHeap = [];
    readonly Dictionary<string, Func<BigInteger>> _consts = [];
    readonly Dictionary<string, Func<BigInteger[], BigInteger>> _funcs = [];
    Expression? _context;

    public void AddFunc(string name, Func<BigInteger[], BigInteger> function) => _funcs[name] = function;

    public void AddConst(string name, Func<BigInteger> constant) => _consts[name] = constant;

    public void RemoveFunc(string name) => _funcs.Remove(name);

    public void RemoveConst(string name) => _consts.Remove(name);

    public BigInteger Evaluate(string text) => EvaluateExpression(text).Value;

    public Expression EvaluateExpression(string text)
    {
        var expression = _context = new Expression();
        try
        {
            expression.ExpressionTree = Parse(text);
            return expression;
        }
        finally
        {
            _context = null;
            _bracketHeap.Clear();
        }
    }

    IValue Parse(string text)
    {
        text = SetBracketsAside(text.Trim());
        if (text.Contains(','))
        {
            return new MultiParameterList([.. ParseFilled(text.Split(','))]);
        }

        if (text.Contains('+'))
        {
            return Sum([.. ParseFilled(text.Split('+'))]);
        }

        if (text.Contains('-'))
        {
            var parts = text.Split('-');
            return Sum([.. ParseFilled(parts[..1]), .. ParseFilled(parts[1..]).Select(term => new OperationNegate(term))]);
        }

        if (text.Contains('*'))
        {
            return new OperationProduct([.. text.Split('*').Select(Parse)]);
        }

        if (text.Contains('/'))
        {
            return text.Split('/').Select(Parse).Aggregate((dividend, divisor) => new OperationReciprocal(dividend, divisor));
        }

        return text.Split('^', 2) is [var value, var power] ? new OperationPower(Parse(value), Parse(power)) : ParseTerm(text);
    }

    IEnumerable<IValue> ParseFilled(string[] parts) => parts.Where(part => !string.IsNullOrWhiteSpace(part)).Select(Parse);

    static IValue Sum(IValue[] terms) => terms is [var only] ? only : new OperationSum(terms);

    IValue ParseTerm(string text)
    {
        var start = text.IndexOf(TokenStart);
        if (start > 0 && _funcs.TryGetValue(text[..start], out var function))
        {
            var arguments = Parse(text[start..]);
            return new CustomFunction(function, arguments is MultiParameterList list ? list.Values : [arguments]);
        }

        if (_consts.TryGetValue(text, out var constant))
        {
            return new CustomFunction(_ => constant(), []);
        }

        var end = text.IndexOf(TokenEnd);
        if (start >= 0 && end >= 2)
        {
            return end > start && uint.TryParse(text[(start + 1)..end], out var index) && index < _bracketHeap.Count
                ? Parse(_bracketHeap[(int)index])
                : throw new ParseException("Can't parse substitude token");
        }

        if (BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
        {
            return new Number(Magnitude.Checked(number));
        }

        if (!IsIdentifier(text))
        {
            throw new ParseException("Reached unexpected end within the parsing tree");
        }

        _context!.Parameters.TryAdd(text, new Parameter(text));
        return _context.Parameters[text];
    }

    bool IsIdentifier(string text) =>
        text is [var first, ..] && (char.IsAsciiLetter(first) || first is '§' or '$')
        && !text.Contains(' ') && !_funcs.ContainsKey(text);

    string SetBracketsAside(string text)
    {
        for (var open = text.IndexOf('('); open >= 0; open = text.IndexOf('('))
        {
            var close = FindClosingBracket(text, open);
            if (close <= open + 1)
            {
                throw new ParseException("Bracket not closed!");
            }

            _bracketHeap.Add(text[(open + 1)..close]);
            text = $"{text[..open]}{TokenStart}{_bracketHeap.Count - 1}{TokenEnd}{text[(close + 1)..]}";
        }

        return text;
    }

    static int FindClosingBracket(string text, int open)
    {
        var depth = 0;
        for (var i = open; i < text.Length; i++)
        {
            if (text[i] == '(')
            {
                depth++;
            }
            else if (text[i] == ')' && --depth == 0)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The text is not a formula.</summary>
    public sealed class ParseException(string message) : Exception(message);
}

using System.Text;
using Lagoon.Engine.Audio;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>A typewriter text: reveals its text character by character, white space for free, optionally in step with a sound.</summary>
public sealed partial class TrendsText : Behaviour
{
    public const char IdeographicSpace = '\u3000';

    public uint m_TextIndent;
    public string m_Text = "";
    public bool m_Enable;
    public Text? m_Conetnt;
    public float m_ShowSpeed = 1f;
    public AudioClip? m_AudioClip;
    public Action? m_FinishCallBack;
    public bool CallBackEnable = true;
    public char[] m_Text_Char = [];
    public bool suspend;
    public TrendsSound? m_AudioSource;
    public float idx;

    private Coroutine? reveal;

    protected override void Awake() => m_Conetnt ??= Node.GetComponent<Text>();

    protected override void OnEnable()
    {
        if (m_Enable)
        {
            Play();
        }
    }

    protected override void OnDestroy() => StopAllCoroutines();

    public void Play()
    {
        suspend = false;
        m_Text_Char = Indented(m_Text, m_TextIndent).ToCharArray();
        if (m_AudioClip is { } clip)
        {
            m_AudioSource ??= new TrendsSound(Context);
            m_AudioSource.clip = clip;
            if (clip.Length > 0f)
            {
                // The reveal lasts as long as the sound.
                m_ShowSpeed = m_Text_Char.Length / clip.Length;
            }
        }
        if (Node.ActiveInHierarchy)
        {
            StopCoroutine(reveal);
            reveal = StartCoroutine(Reveal());
        }
    }

    public void Play(string varCentent)
    {
        m_Text = varCentent;
        m_AudioClip = null;
        Play();
    }

    public void Play(string varCentent, AudioClip? audio)
    {
        m_Text = varCentent;
        m_AudioClip = audio;
        Play();
    }

    public void Pause() => suspend = true;

    public void Recovery() => suspend = false;

    public void Stop() => StopCoroutine(reveal);

    /// <summary>The next step shows everything.</summary>
    public void Skip() => idx = m_Text_Char.Length - 1;

    public void SetPlaySpeed(float speed) => m_ShowSpeed = speed;

    /// <summary>The text with <paramref name="indent"/> ideographic spaces before it and after every line break.</summary>
    public static string Indented(string text, uint indent)
    {
        if (indent == 0)
        {
            return text;
        }
        var prefix = new string(IdeographicSpace, (int)indent);
        return prefix + text.Replace("\n", "\n" + prefix, StringComparison.Ordinal);
    }

    private static bool IsFree(char c) => c is '\n' or ' ' or IdeographicSpace;

    // Characters up to idx show; white space past it is taken for free, anything else stops the walk.
    private string Visible()
    {
        var shown = new StringBuilder(m_Text_Char.Length);
        for (var i = 0; i < m_Text_Char.Length; i++)
        {
            var c = m_Text_Char[i];
            if (idx >= i)
            {
                shown.Append(c);
            }
            else if (IsFree(c))
            {
                idx += 1f;
            }
            else
            {
                break;
            }
        }
        return shown.ToString();
    }
}

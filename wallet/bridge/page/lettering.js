/* Writes texts in the game's own lettering: one picture for each word, so that lines wrap as usual. */
const GLYPH_GAP = 4.3;
const WORD_BOX = { top: -4, height: 24, margin: 1.4 };

const glyphs = new Map(document.getElementById("lettering").content.textContent.split("\n")
  .map(line => /^(\S) ([\d.]+) (.+)/.exec(line))
  .filter(Boolean)
  .map(([, character, width, path]) => [character, { width: Number(width), path }]));

function letter(element, text) {
  /* The text itself stays, unseen, for screen readers and for searching. */
  const spoken = Object.assign(document.createElement("span"), { className: "spoken", textContent: text });
  element.replaceChildren(spoken, ...text.split(" ").flatMap(word => [drawWord(word), " "]));
}

function drawWord(word) {
  let pen = 0;
  const strokes = [...word].map(character => {
    const glyph = glyphs.get(character) ?? glyphs.get("?");
    const stroke = `<path transform="translate(${pen})" d="${glyph.path}"/>`;
    pen += glyph.width + GLYPH_GAP;
    return stroke;
  }).join("");

  const { top, height, margin } = WORD_BOX;
  const width = pen - GLYPH_GAP + 2 * margin;
  const picture = Object.assign(document.createElement("span"), { className: "word", ariaHidden: "true" });
  picture.innerHTML = `<svg viewBox="${-margin} ${top} ${width} ${height}" style="width: ${width / height}em">
    <g class="outline">${strokes}</g><g>${strokes}</g></svg>`;
  return picture;
}

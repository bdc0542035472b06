# Sourced by ./play, ./test and ./dev: installs what a Debian or Ubuntu machine lacks, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

GAME_PACKAGES=(fontconfig libfontconfig1 fonts-inter fonts-noto-cjk fonts-noto-color-emoji fonts-noto-core
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
WINDOW_TEST_PACKAGES=(xvfb xdotool openbox dbus-daemon x11-utils
  # Input methods for Vietnamese, Chinese and Japanese, as players' desktops serve them over XIM.
  ibus ibus-m17n m17n-db ibus-libpinyin fcitx5 fcitx5-unikey fcitx5-anthy)
# The character database: the source of the text engine's table, and its conformance tests.
UNICODE_PACKAGES=(unicode-data)
PUBLISH_PACKAGES=(clang)

as_root() {
  if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi
}

install_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package missing=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -cx installed)" -gt 0 ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  as_root apt-get update -qq >&2 </dev/null
  as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 </dev/null
}

require_sdk() {
  command -v dotnet >/dev/null && return
  echo "velcastra: The .NET 10 SDK is needed, and 'dotnet' is not on the PATH." >&2
  exit 2
}

# build PROJECT: builds it unless nothing has changed since the last time. Output goes to standard error, and only on failure.
build() {
  local stamp="$root/artifacts/$(basename "$1").built" output
  if [ -f "$stamp" ] && [ -z "$(cd "$root" && find src tools assets Directory.* -newer "$stamp" -print -quit)" ]; then return; fi

  require_sdk
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet </dev/null 2>&1) || { echo "$output" >&2; exit 1; }
  mv -f "$stamp.new" "$stamp" 2>/dev/null || true
}

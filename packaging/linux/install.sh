#!/bin/sh
# Installs Astrevo for this user: the app, its command, its launchers, icons and metainfo under PREFIX (default ~/.local).
set -eu
here=$(cd "$(dirname "$0")" && pwd)
prefix=${PREFIX:-$HOME/.local}
app=$prefix/lib/astrevo
record=$app/installed-files

if [ -e "$record" ]; then
  echo "Astrevo is already installed in $prefix; removing the old copy first"
  sh "$app/uninstall.sh"
fi

mkdir -p "$app" "$prefix/bin"
: > "$record.new"
put() { # put SOURCE DESTINATION [MODE]
  mkdir -p "$(dirname "$2")"
  cp "$1" "$2"
  chmod "${3:-644}" "$2"
  echo "$2" >> "$record.new"
}

for file in "$here"/app/*; do
  mode=644
  [ -x "$file" ] && mode=755
  put "$file" "$app/$(basename "$file")" "$mode"
done
put "$here/uninstall.sh" "$app/uninstall.sh" 755
ln -sfn "$app/Astrevo.Desktop" "$prefix/bin/astrevo"
echo "$prefix/bin/astrevo" >> "$record.new"

# The launchers name the installed command by its full path: ~/.local/bin is not on every PATH.
for launcher in "$here"/share/applications/*.desktop; do
  target=$prefix/share/applications/$(basename "$launcher")
  mkdir -p "$(dirname "$target")"
  sed "s|^Exec=astrevo |Exec=\"$prefix/bin/astrevo\" |" "$launcher" > "$target"
  echo "$target" >> "$record.new"
done
(cd "$here/share" && find icons metainfo -type f) | while read -r file; do
  put "$here/share/$file" "$prefix/share/$file"
done
mv "$record.new" "$record"
echo "Astrevo installed in $prefix (run it as $prefix/bin/astrevo, or from the applications menu); remove it with $app/uninstall.sh"
